namespace Nightjar.Engine.Animation;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,

    /// <summary>Holds the start value until the very end.</summary>
    Step,
}

public static class EaseExtensions
{
    // The overshoot that takes a back ease a tenth past its end.
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the share of time gone (0 to 1) to the share of the way covered.</summary>
    public static float Apply(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InBack => Back(t, Overshoot),
            Ease.OutBack => 1 - Back(1 - t, Overshoot),
            Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
            Ease.Step => 0,
            _ => t,
        },
    };

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
