namespace Nightjar.Game;

public static partial class GameFactory
{
    /// <summary>Adds the clues, sends their pictures flying, and names the first.</summary>
    public static void PickUpClues(string[] clueIds)
    {
        GameDataManager.Instance.AddClues(clueIds);
        UIRoot.Instance.ShowGetClueEffect(clueIds);
        UIRoot.Instance.ShowClueFound(nameKey: clueIds[0]);
    }
}
