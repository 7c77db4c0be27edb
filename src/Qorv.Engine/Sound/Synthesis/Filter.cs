namespace Qorv.Engine.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
internal struct Filter
{
    /// <summary>The resonance at which nothing is raised around the cut-off.</summary>
    public const float Flat = 0.7f;

    private float gain;
    private float damping;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        gain = MathF.Tan(MathF.PI * hertz / Pcm.Rate);
        damping = 1 / resonance;
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input - ((damping + gain) * bandState) - lowState) / (1 + (gain * (gain + damping)));
        var band = (gain * high) + bandState;
        var low = (gain * band) + lowState;
        bandState = (gain * high) + band;
        lowState = (gain * band) + low;
        return (low, band, high);
    }
}
