namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>What the scenes of St Brannock's share: the keys the template's operations write, and the music under the rain.</summary>
internal static class ChapterThree
{
    /// <summary>Sister has been talked round: Teo may leave the corridor and go into ward A.</summary>
    public const string SisterAgrees = "ChatS6123Ok";

    /// <summary>Said while Sister still keeps Teo in the corridor.</summary>
    public const string SisterRefuses = "S6122";

    /// <summary>Teo has seen the body under the roof's edge.</summary>
    public const string BodyFound = "M3ShowGoDieGirl";

    /// <summary>The rain on the grounds, on the second layer, which stays quiet for now.</summary>
    public static void RainUnder() => SoundManager.Instance.PlayBGM2Async(SoundName.M3DownLow);
}
