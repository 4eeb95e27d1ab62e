namespace Nightjar.Engine.Animation;

public enum LoopStyle
{
    /// <summary>Every pass starts from the beginning.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    BackAndForth,
}
