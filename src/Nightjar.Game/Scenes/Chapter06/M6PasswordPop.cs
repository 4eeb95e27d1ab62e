namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>Moss's sample case on the corridor's lino, close. Its strips are a lock of their own, opened from here.</summary>
public sealed class M6PasswordPop : PopBase
{
    private const string FirstLook = "S7024";

    public override void Open()
    {
        base.Open();
        GameFactory.CanStartChat(FirstLook);
    }
}
