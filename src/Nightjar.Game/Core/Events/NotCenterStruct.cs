namespace Nightjar.Game.Core.Events;

/// <summary>One subscription: its owner, and what to call with the post's argument.</summary>
internal readonly record struct NotCenterStruct(object? regTaget, Action<object?> action);
