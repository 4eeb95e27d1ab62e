namespace Nightjar.Game.Core.App;

public static class AppConst
{
    /// <summary>The operation key under which a dialogue keeps its list of clues.</summary>
    public const string CluesTag = "Clues";
}
