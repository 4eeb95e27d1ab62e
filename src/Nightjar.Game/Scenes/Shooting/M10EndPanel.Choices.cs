namespace Nightjar.Game.Scenes.Shooting;

// The choices of the last talk. Each set slides in beside the speaker; the one picked sends them all away at once.
public sealed partial class M10EndPanel
{
    private const float Away = -1000, Slide = 0.2f;

    private static readonly string[] Keys = ["C2001", "C2002", "C2003", "C2004", "C2005", "C2006", "C2007", "C2008", "C2009", "C2010", "C2011"];

    /// <summary>What is said after each answer of the last three sets.</summary>
    private static readonly Dictionary<string, string> Answers = new()
    {
        ["C2003"] = "S10032",
        ["C2004"] = "S10033",
        ["C2005"] = "S10034",
        ["C2006"] = "S10035",
        ["C2007"] = "S10036",
        ["C2008"] = "S10037",
        ["C2009"] = "S10038",
        ["C2010"] = "S10039",
        ["C2011"] = "S10040",
    };

    private static readonly float[] SlotX = [165, 135, 105];

    /// <summary>The key that each button shows, while it may be picked.</summary>
    public Dictionary<int, string> m_Dic { get; } = [];

    /// <summary>Counted, for the record.</summary>
    public int btnTouchCount { get; private set; }

    public void Btn_OnTouch(int index)
    {
        // A set is picked from once: the second tap of a double click would otherwise pick again from buttons on their way out.
        if (m_Dic.Remove(index, out var key))
        {
            m_Dic.Clear();
            Choose(key);
        }

        btnTouchCount++;
    }

    private void Choose(string key)
    {
        if (key == "C2002")
        {
            ShootTooSoon();
            return;
        }

        if (key != "C2001" && !Answers.ContainsKey(key))
            return;
        SendAway();
        var place = Array.IndexOf(Keys, key) + 1;
        if (key == "C2001")
        {
            OfferFrom(3);
        }
        else if (place < 9)
        {
            GameFactory.StartChat(Answers[key], _ => OfferFrom(place < 6 ? 6 : 9));
        }
        else
        {
            var head = m_BigHead.Position;
            GameFactory.StartChat(Answers[key], _ =>
            {
                m_BigHead.Position = new Vector2(head.X, -Away);
                GoGame();
            });
        }
    }

    /// <summary>Teo fires before he has aimed, and misses.</summary>
    private void ShootTooSoon()
    {
        foreach (var button in m_Btns.Take(SlotX.Length))
            button.MoveXTo(Away, Slide);
        m_BigHead.MoveYTo(-Away, Slide).Then(() => Range.Fire(() => GameFactory.StartChat(TooSoon, _ => Missed())));
    }

    private void SendAway()
    {
        foreach (var button in m_Btns.Take(SlotX.Length))
            button.Position = new Vector2(Away, button.Y);
    }

    /// <summary>Three buttons, from the key that comes <paramref name="offset"/> places after the first.</summary>
    private void OfferFrom(int offset) => Offer([.. Enumerable.Range(0, SlotX.Length).Select(slot => (slot, Keys[slot + offset - 1]))]);

    private void Offer((int Slot, string Key)[] choices)
    {
        foreach (var (slot, key) in choices)
        {
            m_Btns[slot].Active = true;
            m_Texts[slot].SetText(key);
            m_Dic[slot] = key;
        }

        StartTask(SlideIn(choices.Length));
    }

    private IEnumerator SlideIn(int count)
    {
        m_BigHead.MoveYTo(0, Slide);
        for (var slot = 0; slot < count; slot++)
        {
            yield return null;
            m_Btns[slot].MoveXTo(SlotX[slot], Slide);
        }

        yield return null;
    }
}
