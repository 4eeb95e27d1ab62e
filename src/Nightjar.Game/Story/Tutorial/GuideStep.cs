namespace Nightjar.Game.Story;

/// <summary>Marks what a guide may point at. It goes on the element that takes the tap.</summary>
public sealed class GuideStep : Behaviour
{
    /// <summary>The names of those guides.</summary>
    public required string[] StepID { get; init; }

    public bool IsHaveStep(string guideName) => StepID.Contains(guideName);
}
