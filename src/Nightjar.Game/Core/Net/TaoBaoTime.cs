namespace Nightjar.Game.Core.Net;

/// <summary>The reply of the shop's timestamp service. Only the time is read, whatever shape the rest has.</summary>
public sealed record TaoBaoTime(object? api, object? v, object? ret, TaoBaoTimeData? data);

/// <param name="t">Milliseconds since 1970, in decimal.</param>
public sealed record TaoBaoTimeData(string? t);
