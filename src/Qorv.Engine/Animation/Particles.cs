using System.Runtime.InteropServices;

namespace Qorv.Engine.Animation;

/// <summary>
/// Throws out copies of a sprite, from the start on every enable. A pair of numbers is a range to draw from, and a list is spread
/// over each particle's life. Lengths are in the node's own units. Nothing is worked out until the emitter is drawn.
/// </summary>
public sealed class Particles : WorldVisual, IFinite
{
    public Sprite? Sprite;
    public Blend Blend;

    /// <summary>So many at once, at the start.</summary>
    public int Burst;

    /// <summary>So many a second.</summary>
    public float Rate;

    /// <summary>Seconds for which the rate holds; 0 for ever.</summary>
    public float Duration;

    public float Delay;
    public bool Unscaled;

    /// <summary>Particles stay behind when the node moves on, as a trail does.</summary>
    public bool InWorld;

    public Vector2 Life = new(0.5f);
    public Vector2 Speed;

    /// <summary>The middle of the fan in which particles leave, in degrees from the node's +x.</summary>
    public float Direction = 90;

    /// <summary>The whole width of that fan, in degrees.</summary>
    public float Spread = 360;

    /// <summary>How far out along its way a particle starts. With a negative speed it is drawn inward from there.</summary>
    public Vector2 Radius;

    /// <summary>The width and height of a box round the node, anywhere in which a particle may start.</summary>
    public Vector2 Box;

    /// <summary>Pulls down the screen; a negative one lifts.</summary>
    public float Gravity;

    /// <summary>How fast the starting speed dies away: a particle gets as far as its speed divided by this.</summary>
    public float Drag;

    /// <summary>The turn at birth, in degrees.</summary>
    public Vector2 Rotation;

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin;

    /// <summary>The sprite's +x points the way the particle flies.</summary>
    public bool FacesTravel;

    /// <summary>The drawn width.</summary>
    public Vector2 Size = new(0.3f);

    /// <summary>Factors of the size.</summary>
    public float[] Scale = [];

    public float[] Alpha = [1, 1, 0];
    public Color[] Colors = [];

    private readonly List<Particle> alive = [];

    /// <summary>A stream of the emitter's own, so that any thread may draw it, seeded from the cosmetic stream on every enable.</summary>
    private readonly RandomStream dice = new(0);
    private Moment start;
    private double emittedUntil;
    private Vector2? lastPlace;

    public Particles() => Order = DrawOrder.Effects;

    float IFinite.PlayTime => Rate > 0 && Duration <= 0 ? 0 : Delay + Duration + LongestLife;

    private float LongestLife => MathF.Max(Life.X, Life.Y);

    protected override void OnEnabled()
    {
        (start, emittedUntil, lastPlace) = (Moment.Now, -1, null);
        alive.Clear();
        dice.Reseed(Chance.Cosmetic.Draw(int.MinValue, int.MaxValue));
    }

    /// <summary>New particles are drawn from the emitter's own stream, so they are made wherever it is drawn.</summary>
    protected internal override bool DrawsAnywhere => true;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var now = start.Age(Unscaled) - Delay;
        var toWorld = Node.WorldMatrix;
        if (Sprite is null || now < 0 || !Matrix3x2.Invert(toWorld, out var fromWorld))
            return;

        // A second camera in the same moment makes none.
        if (now != emittedUntil)
            Emit(now, toWorld);
        ForgetDead(now);
        var (worldToScreen, bounds) = (fromWorld * toScreen, Sprite.Bounds);
        var nodeUnit = InWorld ? 0 : UnitOf(toWorld);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            var age = (float)(now - particle.Birth);
            var t = age / particle.Life;
            var size = particle.Size * Scale.At(t, 1) / bounds.Width;
            var transform = InWorld
                ? PoseOf(particle, age, size, particle.ToWorld, particle.Unit) * worldToScreen
                : PoseOf(particle, age, size, toWorld, nodeUnit) * worldToScreen;
            if (list.Shows(bounds, transform))
                list.Sprite(Sprite, transform, Tint * Colors.At(t) * new Color(1, 1, 1, Alpha.At(t, 1)), Blend);
        }
    }

    private static float UnitOf(in Matrix3x2 toWorld) => MathF.Sqrt(MathF.Abs(toWorld.GetDeterminant()));

    private float Pick(Vector2 range) => dice.Draw(range.X, range.Y);

    private float PickAbout(float width) => dice.Draw(-width / 2, width / 2);

    private void ForgetDead(double now)
    {
        var kept = 0;
        var all = CollectionsMarshal.AsSpan(alive);
        for (var i = 0; i < all.Length; i++)
        {
            if (now - all[i].Birth < all[i].Life && kept++ < i)
                all[kept - 1] = all[i];
        }

        CollectionsMarshal.SetCount(alive, kept);
    }

    /// <summary>Makes the particles that were due since the last drawing, spread along the way that the node has come.</summary>
    private void Emit(double now, Matrix3x2 toWorld)
    {
        for (var i = 0; emittedUntil < 0 && i < Burst; i++)
            Add(birth: 0, now, toWorld);

        var place = toWorld.Translation;
        if (Rate > 0)
        {
            var end = Duration > 0 ? Math.Min(now, Duration) : now;
            var first = Math.Max(0, Math.Floor(Math.Max(emittedUntil, now - LongestLife) * Rate) + 1);
            for (var number = first; number <= end * Rate; number++)
            {
                var birth = number / Rate;
                toWorld.Translation = Maths.Lerp(lastPlace ?? place, place, (float)((birth - emittedUntil) / (now - emittedUntil)));
                Add(birth, now, toWorld);
            }
        }

        (emittedUntil, lastPlace) = (now, place);
    }

    private void Add(double birth, double now, in Matrix3x2 toWorld)
    {
        var life = Pick(Life);
        if (now - birth >= life)
            return;

        var way = Maths.Direction(Direction + PickAbout(Spread));
        var origin = way * Pick(Radius) + new Vector2(PickAbout(Box.X), PickAbout(Box.Y));
        var (speed, size, rotation, spin) = (Pick(Speed), Pick(Size), Pick(Rotation), Pick(Spin));
        alive.Add(new Particle(birth, life, toWorld, UnitOf(toWorld), origin, way * speed, size, rotation, spin));
    }

    /// <summary>The unit is the length in the world of one unit of the node's own space.</summary>
    private Matrix3x2 PoseOf(in Particle particle, float age, float size, in Matrix3x2 toWorld, float unit)
    {
        // Without drag the speed stays whole, which spares the exponential of thousands of particles.
        var speedLeft = Drag == 0 ? 1 : MathF.Exp(-Drag * age);
        var flown = particle.Velocity * (Drag > 0 ? (1 - speedLeft) / Drag : age);
        var fallSpeed = Gravity == 0 ? Vector2.Zero : new Vector2(0, -Gravity * unit * age);
        var heading = Vector2.UnitX;
        if (FacesTravel)
        {
            var travel = Vector2.TransformNormal(particle.Velocity * speedLeft, toWorld) + fallSpeed;
            heading = travel.IsZero() ? Vector2.UnitX : travel / travel.Length();
        }

        var turn = particle.Rotation + particle.Spin * age;
        var axis = (turn == 0 ? heading : heading.Rotated(turn)) * (size * unit);
        var place = Vector2.Transform(particle.Origin + flown, toWorld);
        if (Gravity != 0)
            place += fallSpeed * age / 2;
        return new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, place.X, place.Y);
    }

    private readonly record struct Particle(
        double Birth, float Life, Matrix3x2 ToWorld, float Unit, Vector2 Origin, Vector2 Velocity, float Size, float Rotation, float Spin)
    {
        public readonly Matrix3x2 ToWorld = ToWorld;
    }
}
