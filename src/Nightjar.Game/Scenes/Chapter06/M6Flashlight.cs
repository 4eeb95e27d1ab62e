namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// Adeyemi's torch over the dark boot. The player drags the lens; its violet pool falls up and to the left of it, and inside the
/// pool the same boot shows lit, in register with the dark one. What the pool lights is exactly what is searched: the stain, which
/// only the lit picture holds, is found once the pool covers it whole.
/// </summary>
public sealed class M6Flashlight : Behaviour, IDragHandler
{
    /// <summary>The design area, centred on the view's origin.</summary>
    private static readonly Vector2 HalfDesign = new(568, 320);

    /// <summary>Where the pool falls from the torch's head.</summary>
    private static readonly Vector2 PoolOffset = new(-141, 69);

    /// <summary>Low in the boot's right corner, away from anything worth finding.</summary>
    private static readonly Vector2 LensStart = new(426, -235);

    /// <summary>The view the torch's button shows and hides.</summary>
    public required Element m_rootObj { get; init; }

    /// <summary>The pool's round window onto the lit picture. Without one only the lens and the search move.</summary>
    public Element? image2 { get; init; }

    /// <summary>The whole boot, lit, kept still under the moving pool.</summary>
    public Element? img { get; init; }

    /// <summary>The stain, in the lit picture. Without one nothing is ever found.</summary>
    public Element? m_Blood { get; init; }

    /// <summary>Its size is the size of the area searched.</summary>
    public required Element m_Lens { get; init; }

    /// <summary>The area searched, which moves with the lens.</summary>
    public required Element m_checkImage { get; init; }

    [ClueId]
    public string m_ClueId { get; init; } = "";

    [ParagraphId]
    public string m_ChatID { get; init; } = "";

    /// <summary>Whether the stain was found, in this view's life or in the save.</summary>
    public bool isGet { get; private set; }

    private string FoundKey => "GetClue" + m_ClueId;

    public void Btn_ShowFlashLight()
    {
        if (m_rootObj.Active)
        {
            m_rootObj.Active = false;
            UIRoot.Instance.HideRightBottomText();
            return;
        }

        m_rootObj.Active = true;
        Place(LensStart);
        if (m_Blood is not null && GameDataManager.Instance.GetOperationData(FoundKey))
            (m_Blood.Active, isGet) = (false, true);
    }

    public void OnDrag(PointerEvent e)
    {
        // Once Teo has called Adeyemi over, the torch is held still while they talk.
        if (Window_Chat.GetWindow() is { IsOpen: true })
            return;
        if (Element.Parent is not Element view || !view.TryToLocal(e.Position, out var point) || !IsInDesign(point + HalfDesign))
            return;
        Place(point);
        CheckStain();
    }

    private static bool IsInDesign(Vector2 point) => point is { X: >= 0 and <= 1136, Y: >= 0 and <= 640 };

    private void Place(Vector2 lens)
    {
        Element.Position = lens;
        m_checkImage.Position = lens + PoolOffset;
        if (image2 is null || img is null)
            return;
        image2.Position = m_checkImage.Position;

        // Under the moving window the lit boot stands where the dark one does.
        img.Position = -image2.Position;
    }

    private void CheckStain()
    {
        if (m_Blood is null || isGet)
            return;
        var stain = m_Blood.Position + (img?.Position ?? Vector2.Zero) + (image2?.Position ?? Vector2.Zero) - m_Blood.Size / 2;
        var search = m_checkImage.Position - m_checkImage.Size / 2;
        var reach = m_Lens.Size;
        if (!(search.X < stain.X && search.Y < stain.Y
                && stain.X + m_Blood.Size.X < search.X + reach.X && stain.Y + m_Blood.Size.Y < search.Y + reach.Y))
            return;
        Found();
    }

    private void Found()
    {
        var data = GameDataManager.Instance;
        data.AddClues([m_ClueId]);
        UIRoot.Instance.ShowGetReasonEffect(m_ClueId, m_checkImage.CanvasPosition);
        UIRoot.Instance.ShowClueFound(m_ClueId);
        data.SaveOperationData(FoundKey);
        isGet = true;
        UIRoot.Instance.HideRightBottomText();
        GameFactory.CanStartChat(m_ChatID);
    }
}
