namespace Nightjar.Engine.Ui;

/// <summary>What a picture does when its rectangle is not the shape of its sprite.</summary>
public enum Fit
{
    Stretch,

    /// <summary>Keeps its shape and shows whole, centred.</summary>
    Contain,

    /// <summary>Keeps its shape and fills the rectangle, cut off at the edges.</summary>
    Cover,
}
