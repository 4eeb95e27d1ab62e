namespace Nightjar.Game.Story;

/// <summary>The characters that the code treats specially.</summary>
public static class Cast
{
    public const string Ines = "Role1001";
    public const string Teo = "Role1002";
    public const string TeoDressedUp = "Role1031";
    public const string InesNight = "Role1032";
}
