using Nightjar.Engine.Scene;
using Nightjar.Game.Scenes.Shooting;

namespace Nightjar.Tool.Walk;

/// <summary>
/// The talk on the roof at the end of the last case, answered a set at a time once the set has come to rest. Played straight it
/// talks, and takes the first answer of every set. With a seed it may shoot at once the first time it is offered, which always
/// misses, and after that picks its answers at random.
/// </summary>
public sealed class LastTalk(Random? chance)
{
    private const string TooSoon = "C2002", Talk = "C2001";
    private const double TooSoonChance = 0.5;

    private readonly Dictionary<Element, float> restingAt = [];
    private bool tooSoonTried;

    /// <summary>The end panel whose answers are on screen.</summary>
    public static M10EndPanel? Choosing(Sight sight) => sight.Spots
        .Select(spot => spot.Element.Parent?.Get<M10EndPanel>() is { } end && end.m_Btns.Contains(spot.Element) ? end : null)
        .FirstOrDefault(end => end is not null);

    /// <returns>Null while the answers are still sliding in.</returns>
    public Move.Tap? Answer(Sight sight, M10EndPanel end)
    {
        var offered = sight.Spots.Where(spot => end.m_Dic.ContainsKey(Array.IndexOf(end.m_Btns, spot.Element)))
            .OrderBy(spot => Array.IndexOf(end.m_Btns, spot.Element)).ToList();
        var moving = offered.Count == 0 || offered.Any(spot => !restingAt.TryGetValue(spot.Element, out var x) || x != spot.Element.X);
        foreach (var spot in offered)
            restingAt[spot.Element] = spot.Element.X;
        if (moving)
            return null;
        restingAt.Clear();

        var keys = offered.Select(spot => end.m_Dic[Array.IndexOf(end.m_Btns, spot.Element)]).ToList();
        if (keys.Contains(TooSoon))
        {
            var shootsNow = chance is not null && !tooSoonTried && chance.NextDouble() < TooSoonChance;
            tooSoonTried |= shootsNow;
            return new Move.Tap(offered[keys.IndexOf(shootsNow ? TooSoon : Talk)], Why: shootsNow ? "shoot now" : "talk to her");
        }

        var pick = chance?.Next(offered.Count) ?? 0;
        return new Move.Tap(offered[pick], Why: "answer " + keys[pick]);
    }
}
