namespace Nightjar.Game.Core.Widgets;

/// <summary>
/// A carousel. Each item has a position v, 0.5 being the centre, from which curves give its place, size and brightness.
/// With enough items it is an endless ring: those that leave one end come back in at the other.
/// </summary>
public sealed class UI_Control_ScrollFlow : Behaviour, IDragHandler, ITapHandler
{
    private const float Centre = 0.5f;
    private const float FirstVisible = 0.1f;
    private const float LastVisible = 0.9f;

    // An item this near a position counts as standing on it.
    private const float Near = 0.05f;

    // Positions are sums of many small steps, so they never hit a bound exactly.
    private const float Rounding = 0.001f;

    private readonly List<UI_Control_ScrollFlow_Item> SortValues = [];
    private readonly List<Element> ItemsOld = [];
    private Vector2 start_point;
    private float AddV;
    private float Vtotal;

    /// <summary>Raised with the centred item when a move ends.</summary>
    public event CallBack<UI_Control_ScrollFlow_Item>? MoveEnd;

    /// <summary>The parent of the items.</summary>
    public required Element Rect { get; init; }

    public required Curve PositionCurve { get; init; }

    public required Curve ScaleCurve { get; init; }

    /// <summary>Brightness.</summary>
    public required Curve ApaCurve { get; init; }

    public float Width { get; set; } = 500;

    public float MaxScale { get; set; } = 1;

    public float StartValue { get; set; } = Centre;

    /// <summary>The spacing of the items.</summary>
    public float AddValue { get; set; } = 0.2f;

    public float VMin { get; set; } = FirstVisible;

    public float VMax { get; set; } = LastVisible;

    /// <summary>From this many items on, the carousel is a ring.</summary>
    public int Lcount { get; set; } = 5;

    /// <summary>Positions per second.</summary>
    public float _anim_speed { get; set; } = 1;

    /// <summary>Whether a move is running.</summary>
    public bool _anim { get; private set; }

    /// <summary>In rising order of position.</summary>
    public List<UI_Control_ScrollFlow_Item> Items { get; } = [];

    public UI_Control_ScrollFlow_Item? Current { get; private set; }

    private bool IsRing => Items.Count >= Lcount;

    public float GetPosition(float v) => PositionCurve.Evaluate(v) * Width;

    public float GetScale(float v) => ScaleCurve.Evaluate(v) * MaxScale;

    /// <summary>The item joins at the next <see cref="Refresh"/>.</summary>
    public void AddChild(UI_Control_ScrollFlow_Item item)
    {
        item.Element.SetParent(Rect);
        item.Element.Position = Vector2.Zero;
    }

    public void Clear()
    {
        // The old items stay among the children until the frame ends, so a Refresh in this frame must know them.
        ItemsOld.AddRange(Items.Select(item => item.Element));
        Items.ForEach(item => item.Node.Destroy());
        Items.Clear();
        (Current, _anim) = (null, false);
    }

    public void Refresh()
    {
        Log.Info("===================Refresh=================");
        foreach (var child in Rect.Children.Except(ItemsOld))
        {
            if (!child.Active || child.Get<UI_Control_ScrollFlow_Item>() is not { } item || Items.Contains(item))
                continue;
            item.Init(this);
            item.v += StartValue + AddValue * Items.Count;
            Items.Add(item);
        }

        (VMin, VMax) = Items.Count switch
        {
            _ when IsRing => (FirstVisible, AddValue * (Items.Count - Lcount) + LastVisible),
            1 or 2 => (0.3f, 0.7f),
            3 => (FirstVisible, LastVisible),
            _ => (VMin, VMax),
        };
        MoveItems(0);
        RaiseMoveEnd();
        Check(1);
        MoveItems(0);
        ItemsOld.RemoveAll(old => old.IsDestroyed);
    }

    /// <summary>Brings the items that a step in that direction has pushed off one end of the ring round to the other.</summary>
    public void Check(float step)
    {
        if (!IsRing)
            return;
        for (var moved = 1; step > 0 && moved < Items.Count && Items[^1].v > VMax + Rounding; moved++)
            Recycle(from: Items.Count - 1, to: 0, Items[0].v - AddValue);
        while (step < 0 && Items[0].v < VMin - AddValue / 2)
            Recycle(from: 0, to: Items.Count - 1, Items[^1].v + AddValue);
    }

    /// <summary>Starts moving every item by <paramref name="k"/>.</summary>
    public void AnimToEnd(float k)
    {
        if (k != 0)
            (AddV, Vtotal, _anim) = (k, 0, true);
    }

    /// <summary>Ends a running move at once, where it was going.</summary>
    public void CompleteMove()
    {
        if (!_anim)
            return;
        var rest = AddV - Vtotal;
        (Vtotal, _anim) = (AddV, false);
        MoveItems(rest);
        Check(rest);
        RaiseMoveEnd();
    }

    public void ToNext()
    {
        if (Current is not null && (IsRing || Items[0].v - VMin >= Near))
            AnimToEnd(Centre - AddValue - Current.v);
    }

    public void ToBefore()
    {
        if (Current is not null && (IsRing || Items[^1].v - VMax <= -Near))
            AnimToEnd(Centre + AddValue - Current.v);
    }

    public void OnDragBegin(PointerEvent e) => (start_point, _anim) = (e.Position - e.Delta, false);

    public void OnDragEnd(PointerEvent e)
    {
        if (Items.Count == 0)
            return;
        if (!IsRing && Items[^1].v > VMax + Rounding)
            AnimToEnd(VMax - Items[^1].v);
        else if (!IsRing && Items[0].v < VMin - Rounding)
            AnimToEnd(VMin - Items[0].v);
        else
            SnapAlong(add_vect: e.Position - start_point);
    }

    public void OnTap(PointerEvent e)
    {
        Log.Info("============OnPointerClickOK============");
        if (e.Hit.Get<UI_Control_ScrollFlow_Item>() is { } item)
            AnimToEnd(Centre - item.v);
    }

    protected override void OnFrame()
    {
        if (!_anim)
            return;

        var CurrentV = World.Time.Delta * _anim_speed * MathF.Sign(AddV);
        if (MathF.Abs(Vtotal + CurrentV) + Rounding >= MathF.Abs(AddV))
            (CurrentV, _anim) = (AddV - Vtotal, false);
        Vtotal += CurrentV;
        MoveItems(CurrentV);
        Check(CurrentV);
        if (!_anim)
            RaiseMoveEnd();
    }

    /// <summary>Stacks the items in view so that larger ones are drawn on top.</summary>
    protected override void OnLateFrame()
    {
        SortValues.Clear();
        foreach (var item in Items)
        {
            if (item.v is < FirstVisible - Rounding or > LastVisible + Rounding)
                continue;
            var place = SortValues.Count;
            while (place > 0 && SortValues[place - 1].sv > item.sv)
                place--;
            SortValues.Insert(place, item);
        }

        for (var i = 0; i < SortValues.Count; i++)
            SortValues[i].Element.SiblingIndex = i;
    }

    /// <summary>Moves on to the next resting position in the direction of the drag.</summary>
    private void SnapAlong(Vector2 add_vect)
    {
        if (Items.Find(item => item.v >= VMin - Rounding) is not { } first)
            return;
        var past = (first.v - VMin + Rounding) % AddValue - Rounding;
        AnimToEnd(add_vect.X >= 0 ? AddValue - past : past > Rounding ? -past : -AddValue - past);
    }

    private void MoveItems(float step)
    {
        foreach (var item in Items)
        {
            item.v += step;
            item.Refresh();
            if (item.v - Centre < Near)
                Current = item;
        }
    }

    private void Recycle(int from, int to, float v)
    {
        var item = Items[from];
        Items.RemoveAt(from);
        Items.Insert(to, item);
        item.v = v;
        item.Refresh();
    }

    private void RaiseMoveEnd()
    {
        if (Current is not null)
            MoveEnd?.Invoke(Current);
    }
}
