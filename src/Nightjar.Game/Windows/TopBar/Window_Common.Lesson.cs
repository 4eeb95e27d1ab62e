namespace Nightjar.Game.Windows.TopBar;

// The bar's own tutorial, which explains one button at a time.
public sealed partial class Window_Common
{
    public required Element m_GuideObj { get; init; }

    /// <summary>The steps, in order. Each one's button calls <see cref="ShowNextStep"/> with the next index.</summary>
    public required Element[] m_GuideObjs { get; init; }

    public required Element m_MaskImage { get; init; }

    public void ShowGuide() => ShowGuideStep(0);

    public void ShowNextStep(int index)
    {
        SoundManager.PlayClick();
        ShowGuideStep(index);
    }

    private void ShowGuideStep(int index)
    {
        var isRunning = index < m_GuideObjs.Length;
        m_MaskImage.Active = m_GuideObj.Active = isRunning;
        EndabledTouch(!isRunning);
        for (var step = 0; step < m_GuideObjs.Length; step++)
            m_GuideObjs[step].Active = step == index;
        if (isRunning)
            return;

        Data.SaveSetting(SettingKey.GuideStep, true);
        if (!Data.isCaseBackGame)
            SignIn.Window_Gift.OpenWindow();
        GameAnalysis.SetUserLevel(3);
    }
}
