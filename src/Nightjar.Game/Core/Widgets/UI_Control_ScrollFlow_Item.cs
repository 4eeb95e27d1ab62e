namespace Nightjar.Game.Core.Widgets;

/// <summary>One item of a carousel.</summary>
public sealed class UI_Control_ScrollFlow_Item : Behaviour
{
    private const float DimmestShown = 0.2f;

    private UI_Control_ScrollFlow? parent;

    public required Picture img { get; init; }

    /// <summary>Further pictures that vanish with the main one.</summary>
    public Picture[] imgList { get; init; } = [];

    public Label[] txtList { get; init; } = [];

    /// <summary>For the carousel's user, to tell what the item stands for.</summary>
    public int index { get; set; }

    /// <summary>The position; 0.5 is the centre.</summary>
    public float v { get; set; }

    /// <summary>The scale last set.</summary>
    public float sv { get; private set; }

    public void Init(UI_Control_ScrollFlow carousel) => parent = carousel;

    public void Refresh()
    {
        if (parent is null)
            return;

        var brightness = parent.ApaCurve.Evaluate(v);
        var alpha = brightness >= DimmestShown ? 1 : 0;
        img.Color = Color.Grey(brightness) with { A = alpha };
        foreach (var picture in imgList)
            picture.Alpha = alpha;
        foreach (var label in txtList)
            label.Alpha = alpha;

        sv = parent.GetScale(v);
        Element.Scale = new Vector2(sv);
        Element.X = parent.GetPosition(v);
    }
}
