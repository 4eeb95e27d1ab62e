/*
 * Fills the label from its key when enabled and again at each RefreshLanguage notice; until the
 * texts are loaded it leaves the label alone, and LanguageManager.Init's notice catches it up.
 */
namespace Nightjar.Game.Core.Text;

/// <summary>Keeps the label beside it in the current language.</summary>
public sealed class LanguageText : NotifBase
{
    [TextKey]
    public required string m_LanguageKey { get; set; }

    private Label? m_Text => Node.Get<Label>();

    public void Refresh()
    {
        if (LanguageManager.Instance.IsLoaded && m_Text is { } label)
            label.Text = LanguageManager.GetText(m_LanguageKey);
    }

    protected override void OnCreated() => Observe(NotificationName.RefreshLanguage, Refresh);

    protected override void OnEnabled() => Refresh();
}
