namespace Nightjar.Tool.Walk;

/// <summary>Why a walk could not go on: stuck, faulted, or short of what the chapter holds.</summary>
public sealed class StuckException(string reason) : Exception(reason);
