/*
 * Runs a box that is reused from message to message, so what one sets must not leak into the next.
 * Open restores the mask and the close button and drops any countdown. A message then writes its
 * texts and goes through OpenCWOk or OpenCWYesNo, and both empty the callbacks through
 * ShowButtons. A message must therefore set its own callback, retry mark or countdown after that
 * call.
 */
namespace Nightjar.Game.Windows;

/// <summary>The message box. Open it, then call one of its ready-made messages.</summary>
public sealed partial class Window_CW : Window<Window_CW>
{
    private Action? m_YesCallback;
    private Action? m_CancelCallback;
    private Func<long>? countdownEnd;
    private long secondsShown;
    private bool isRetry;

    public required Label m_CWTitleText { get; init; }

    public required Label m_CWContent { get; init; }

    public required Label m_CWOKText { get; init; }

    public required Label m_CWYesText { get; init; }

    public required Label m_CWNoText { get; init; }

    public required Element m_CWYNGo { get; init; }

    public required Element m_CWOkGo { get; init; }

    public required Picture m_Mask { get; init; }

    public required Element m_CloseBtn { get; init; }

    private Element m_MaskTrans => m_Mask.Element;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.KeepFullScreen(m_MaskTrans);
    }

    public override void Open()
    {
        base.Open();
        (m_Mask.TakesTaps, m_CloseBtn.Active, countdownEnd) = (true, true, null);
    }

    public void OpenCWOk()
    {
        m_CWOKText.SetText(TextID.BtnYes);
        ShowButtons(yesAndNo: false);
    }

    public void OpenCWYesNo()
    {
        m_CWYesText.SetText(TextID.BtnYes);
        m_CWNoText.SetText(TextID.BtnCancel);
        ShowButtons(yesAndNo: true);
    }

    /// <summary>The box closes first, so the callback may open it again with another message.</summary>
    public void Btn_CWYes()
    {
        Btn_CloseWindow();
        m_YesCallback?.Invoke();
    }

    public void Btn_CWCancel()
    {
        Btn_CloseWindow();
        m_CancelCallback?.Invoke();
    }

    protected override void OnFrame() => ShowCountdown();

    private void ShowButtons(bool yesAndNo)
    {
        (m_CWYNGo.Active, m_CWOkGo.Active) = (yesAndNo, !yesAndNo);
        (m_YesCallback, m_CancelCallback, isRetry) = (null, null, false);
    }

    private void StartCountdown(Func<long> end)
    {
        // A time of zero is written first because ShowCountdown writes positive times alone, so an
        // end already past still leaves a complete text.
        ShowTip("", LanguageManager.Format(TextID.AdEnough, Tools.FormatTime(0)));
        (countdownEnd, secondsShown) = (end, 0);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Without a countdown the subtraction gives null, which fails the pattern just as zero or
        // a negative time does. With 90 seconds left the text is written once, then left alone
        // until 89.
        if (countdownEnd?.Invoke() - Tools.Timestamp() is > 0 and var left && left != secondsShown)
            m_CWContent.Text = LanguageManager.Format(TextID.AdEnough, Tools.FormatTime(secondsShown = left));
    }
}
