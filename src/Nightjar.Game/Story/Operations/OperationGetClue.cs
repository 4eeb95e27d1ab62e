namespace Nightjar.Game.Story;

/// <summary>A clue lying in the scene, and what is said on finding it.</summary>
public sealed class OperationGetClue : OperationBase
{
    private const string ClueOfLesson = "GetClue1103";

    private bool isGet;

    [ClueId]
    public string[] m_GetClueNames { get; init; } = [];

    [ParagraphId]
    public string[] m_ChatIDs { get; init; } = [];

    public override void Complete()
    {
        base.Complete();
        isGet = true;
    }

    public override void OnTap(PointerEvent e)
    {
        if (isGet)
        {
            SoundManager.Instance.PlayEffect(SoundName.alreadyGet_e);
            UIRoot.Instance.ShowTopText(LanguageManager.GetText("SYS1069"));
            return;
        }

        if (m_GetClueNames.Length > 0)
        {
            GameFactory.PickUpClues(m_GetClueNames);
            if (m_OperationName == ClueOfLesson)
                MissionManager.Instance.ClosePop();
        }

        SaveAndComplete();
        if (new ChatChain(m_ChatIDs) is not { IsWatched: false } chain)
            return;

        // The find is saved already, so a quit before its words end would lose what they hand over.
        foreach (var paragraph in m_ChatIDs)
            SaveRepair.Started(paragraph);
        InvokeLater(() => chain.Play(ended: null), 0.1f);
    }
}
