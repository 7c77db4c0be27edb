namespace Qorv.Engine.Animation;

/// <summary>A point in time on both clocks. Effects work out their state from their age, so one that is not drawn costs nothing.</summary>
internal readonly record struct Moment(double Scaled, double Real)
{
    public static Moment Now => new(World.Current.Time.Scaled, World.Current.Time.Real);

    public double Age(bool unscaled) => unscaled ? Now.Real - Real : Now.Scaled - Scaled;
}

/// <summary>A part of an effect that plays for a known time after it is enabled.</summary>
internal interface IFinite
{
    /// <summary>Seconds until nothing of it moves any more; 0 for one that goes on for ever.</summary>
    float PlayTime { get; }
}
