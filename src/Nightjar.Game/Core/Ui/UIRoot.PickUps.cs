namespace Nightjar.Game.Core.Ui;

// The pictures that fly off when something is gained.
public sealed partial class UIRoot
{
    /// <summary>What each flight is a copy of.</summary>
    public required Picture m_GetClueEffect { get; init; }

    /// <summary>Each starts from the last tap.</summary>
    public void ShowGetClueEffect(string[] clueIds)
    {
        foreach (var (index, id) in clueIds.Index())
        {
            var effect = CopyEffect();
            effect.InvokeLater(() => effect.PlayClueEffect(id), index * 0.15f);
        }
    }

    /// <summary>Each starts from the centre, and is named as it does.</summary>
    public void ShowGetClueEffect(List<Clue> clues)
    {
        foreach (var (index, clue) in clues.Index())
        {
            var effect = CopyEffect();
            effect.InvokeLater(
                () =>
                {
                    effect.PlayClueEffect(clue.ID, Vector2.Zero);
                    ShowClueFound(clue.NameID);
                },
                index * 0.3f);
        }
    }

    public void ShowGetReasonEffect(string reasonId, Vector2 position) => CopyEffect().PlayClueEffect(reasonId, position);

    public void ShowGetGuessEffect(string guessId)
    {
        CopyEffect().PlayGetGuessEffect(guessId);
        SoundManager.Instance.PlayEffect(SoundName.getGuess_e);
    }

    public void ShowClueFound(string nameKey) => ShowTopText(LanguageManager.GetText("SYS1021") + LanguageManager.GetText(nameKey));

    private GetClueEffect CopyEffect() => m_GetClueEffect.Element.Copy(m_GetClueEffect.Element.Parent!).Require<GetClueEffect>();
}
