using Nightjar.Engine.Scene;

namespace Nightjar.Tool.Walk;

/// <summary>
/// What the walker may know of a game beyond the pixels: whether it has started, whether the chapter is over, where a lesson's
/// hole is, and what the chapter holds so far. It reads; it never acts.
/// </summary>
public abstract class Watch
{
    public abstract bool IsReady { get; }

    /// <summary>The chapter is over, and the walk with it.</summary>
    public abstract bool IsOver { get; }

    /// <summary>The scene that the chapter ended on in place of the office, once it shows; otherwise null.</summary>
    public virtual string? EndedOn => null;

    /// <summary>The saves hold the chapter's end, though the game may still be on its way back to the office.</summary>
    public abstract bool IsClosedInSaves { get; }

    /// <summary>Where the lesson that covers the screen lets a tap through, and the cover itself.</summary>
    public abstract (Element Cover, Vector2 Centre)? Hole { get; }

    /// <summary>Where the blinking marker points.</summary>
    public abstract Vector2? Marker { get; }

    /// <summary>The part of an open lock that its solution, read from the chapter's template, says to tap next.</summary>
    public abstract Element? Key { get; }

    /// <summary>The paragraph being read, if any: each is a screen of its own.</summary>
    public abstract string? Reading { get; }

    /// <summary>The clues, hypotheses and reasons that the chapter holds by now, as its notebook would show them.</summary>
    public abstract IEnumerable<string> Held { get; }

    /// <summary>The hypotheses whose maps have been proven, which are news as much as a clue found.</summary>
    public virtual IEnumerable<string> Proven => [];

    /// <summary>
    /// Each step of the case's closing answered, in every try, named apart: an interrogation brings no clue, yet each answer
    /// is as much news as one, and a closing with a wrong answer and its revive takes more taps than a player's patience.
    /// </summary>
    public virtual IEnumerable<string> Answered => [];

    /// <summary>The chapter that the saves stand at, when it comes before the one to walk; otherwise null.</summary>
    public virtual int? EarlierChapter => null;

    /// <summary>Why the walk cannot start from these saves, or null when it can.</summary>
    public abstract string? CannotStart { get; }

    /// <summary>Read once the game is ready.</summary>
    public abstract Casebook ReadCasebook();
}
