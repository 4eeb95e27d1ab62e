namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>The office over the coach house. Leaving it the first time, Ines takes out her own notebooks.</summary>
public sealed class M10OfficePanel : M10PanelBase
{
    private const string OwnNotebooks = "S10021";

    public override void Close()
    {
        base.Close();
        if (!Data.GetWatchChatData(OwnNotebooks))
            InvokeLater(() => GameFactory.CanStartChat(OwnNotebooks), 0.5f);
    }
}
