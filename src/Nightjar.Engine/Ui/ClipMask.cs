using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

/// <summary>While enabled, nothing on or below its element is drawn or hit outside the element's rectangle.</summary>
public sealed class ClipMask : Behaviour;
