using System.ComponentModel.DataAnnotations;

namespace Nightjar.Game.Windows.Outward;

/// <summary>Our other titles, their covers fading one into the next.</summary>
public sealed class Window_MoreGame : Window<Window_MoreGame>
{
    private const int Titles = 9;
    private const float SecondsPerTitle = 3;
    private const float FadeSeconds = 0.5f;
    private const float FirstRowY = 222.5263f;
    private const float RowHeight = 64;

    /// <summary>The cover that fades in.</summary>
    public required Picture m_BgImage1 { get; init; }

    /// <summary>The cover that fades out.</summary>
    public required Picture m_BgImage2 { get; init; }

    public required Element m_CursorTran { get; init; }

    /// <summary>The "free" badge.</summary>
    public required Picture m_DownImage { get; init; }

    /// <summary>The names, in the settings, of the titles' store pages.</summary>
    public required string[] m_AndroidUrls { get; init; }

    /// <summary>The same for the <see cref="IAPTYPE.AiBei"/> channel.</summary>
    public required string[] m_TapTapUrls { get; init; }

    /// <summary>The title that is showing, counted from 1.</summary>
    public int m_Index { get; private set; } = 1;

    public void NextGame() => SwitchTo(m_Index % Titles + 1);

    public void Btn_Select(int index)
    {
        SoundManager.PlayClick();
        SwitchTo(index);
    }

    public void Btn_BGClick()
    {
        SoundManager.PlayClick();
        var links = TobrineSDK.Instance.m_IAPtype == IAPTYPE.AiBei ? m_TapTapUrls : m_AndroidUrls;
        var link = links.ElementAtOrDefault(m_Index - 1) ?? "";
        if (Links.AddressOf(link) is { Length: > 0 } address)
            Log.Info(address);
        GameAnalysis.ClickMoreGame(m_Index);
        Links.Open(link);
    }

    public void Btn_Close()
    {
        SoundManager.PlayClick();
        DestroyWindow();
    }

    protected override void OnFirstEnabled()
    {
        InvokeLater(NextGame, SecondsPerTitle);
        m_DownImage.SetCommonSprite(LanguageManager.Pick("gm_free_cn", "gm_free_en", "gm_free_jp"));
        GameAnalysis.OpenMoreGame();
    }

    private void SwitchTo([Range(1, Titles)] int index)
    {
        CancelInvoke(NextGame);
        m_BgImage1.KillTweens();
        m_BgImage2.KillTweens();
        m_CursorTran.KillTweens();

        // The cover that was coming in is the one to go out, even if its fade was cut short.
        (m_Index, m_BgImage2.Sprite, m_BgImage2.Alpha, m_BgImage1.Alpha) = (index, m_BgImage1.Sprite, 1, 0);
        m_BgImage1.SetCommonSprite("game" + index);
        m_BgImage2.FadeTo(0, FadeSeconds).Eased(Ease.InQuad);
        m_BgImage1.FadeTo(1, FadeSeconds).Then(() => InvokeLater(NextGame, SecondsPerTitle));
        m_CursorTran.MoveYTo(FirstRowY - RowHeight * (index - 1), FadeSeconds);
    }
}
