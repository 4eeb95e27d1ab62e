namespace Nightjar.Engine.Tasks;

/// <summary>Yielded by a task to sleep for some seconds of game time, and at least until the next frame.</summary>
public sealed record Wait(float Seconds);
