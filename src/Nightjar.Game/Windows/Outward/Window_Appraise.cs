namespace Nightjar.Game.Windows.Outward;

/// <summary>Asks for a rating. The <see cref="GameManager"/> pays for it when the player comes back from the store page.</summary>
public sealed class Window_Appraise : Window<Window_Appraise>
{
    /// <summary>The card that spins in.</summary>
    public required Element m_GroupTran { get; init; }

    public required Label m_ContentText { get; init; }

    public override void Open()
    {
        base.Open();
        m_ContentText.LineSpacing = LanguageManager.Pick(chinese: 1.6f, english: 1.1f, japanese: 1.6f);
        m_GroupTran.KillTweens();
        (m_GroupTran.Scale, m_GroupTran.Rotation) = (Vector2.Zero, 0);
        m_GroupTran.ScaleTo(1, 0.5f);
        m_GroupTran.RotateTo(360, 0.5f);
    }

    public override void Close()
    {
        base.Close();
        GameManager.Instance.isAppraiseing = false;
    }

    public void Btn_Appraise()
    {
        if (GameDataManager.Instance.IsAppraise)
            return;
        GameManager.Instance.isAppraiseing = true;
        GameFactory.OpenLink();
    }
}
