using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>Teo in the grounds, and the white cap behind the laurels. Then he says what he sees, and the way to her opens.</summary>
public sealed class M3StartAnim : Behaviour
{
    private const string Sighting = "S6103";

    private Action? m_Action;

    public required Clip m_Animation { get; init; }

    /// <summary>The way to the body, on the map.</summary>
    public required Element m_ShowObj { get; init; }

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Whether the sighting has been watched, so that only what comes after it is still to do.</summary>
    public static bool IsPast => Data.GetWatchChatData(Sighting);

    public void Playnim(Action? action)
    {
        m_Action = action;
        Node.Active = true;
        // A scene that plays by itself: the bar, its counters too, steps aside, so that nothing the player opens is talked over at its end.
        Window_Common.CloseWindow();
        m_Animation.Play();
        SoundManager.Instance.PlayBGM(SoundName.dierole_s);
    }

    public void AnimationFinish()
    {
        Node.Active = false;
        Window_Common.OpenWindow();
        if (IsPast)
            Resume(m_Action);
        else
            GameFactory.StartChat(Sighting, _ => Finish());
    }

    /// <summary>
    /// The sighting is marked watched before its people are introduced, so a game quit in between comes back here:
    /// whoever is still unmet is introduced, and the way on opens.
    /// </summary>
    public void Resume(Action? action)
    {
        m_Action = action;
        GameFactory.ChatEndCall(Sighting, _ => Finish());
    }

    private void Finish()
    {
        m_ShowObj.Active = true;
        Data.SaveOperationData(ChapterThree.BodyFound);
        m_Action?.Invoke();
    }
}
