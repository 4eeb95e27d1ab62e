namespace Nightjar.Game.Core.Text;

/// <summary>
/// Remembers how the code wrote a label's text, so that a change of language writes it again in the new one: a board or a
/// list left open under the settings must not go on in the old language. A label whose text has since been written some
/// other way is left as it is.
/// </summary>
public sealed class KeptText : NotifBase
{
    private Func<string> compose = () => "";
    private string shown = "";
    private TextLanguage writtenIn;

    private Label Label => Node.Require<Label>();

    /// <summary>Writes the label, and keeps the way it was written.</summary>
    public static void Write(Label label, Func<string> compose)
    {
        var kept = label.Node.Get<KeptText>() ?? label.Node.Add(new KeptText());
        kept.compose = compose;
        kept.Rewrite();
    }

    protected override void OnCreated() => Observe(NotificationName.RefreshLanguage, Refresh);

    // A label out of sight at the change hears nothing, and catches up when it is shown.
    protected override void OnEnabled() => Refresh();

    private void Refresh()
    {
        if (writtenIn != World.Language && Label.Text == shown)
            Rewrite();
    }

    private void Rewrite()
    {
        (shown, writtenIn) = (compose(), World.Language);
        Label.Text = shown;
    }
}
