using Qorv.Game.Actors;
using Qorv.Game.Combat;

namespace Qorv.Dev.Bot;

/// <summary>What the bot has noticed of the shots and the warned ground around its hero.</summary>
internal sealed class Threats(Attention attention)
{
    private const float Margin = 0.35f;
    private const float LobRadius = 1.5f;
    private const float SlowestShot = 1;

    // The warnings at scale 1; the cone is taken for a disc ahead of its tip
    private const float CircleRadius = 2, ConeRadius = 2.2f;

    private readonly Dictionary<BulletBase, List<Component>> partsOf = [];
    private readonly List<Threat> noticed = [];
    private Dictionary<int, Sighting> seen = [], seenBefore = [];

    public void Look(PlayerControl hero)
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        noticed.Clear();
        foreach (var shot in PlayerManager.Instance.m_ltBulletBase)
        {
            if (shot.m_eCamp == hero.m_eCamp || shot.bSelfCamp)
                continue;
            if (shot.m_aBulletBaseMove is BulletParabolaMove lob)
                Notice(shot.m_nBulletId, new Threat(lob.vEndPos, lob.vEndPos, LobRadius));
            foreach (var part in PartsOf(shot))
            {
                // An aimed lane is laid anew in every frame, so it is known by who aims it.
                if (part.IsRunning && OutlineOf(part) is { } threat)
                    Notice(part is SpriteView && part.Node == shot.Node ? -shot.m_nOweId : shot.m_nBulletId, threat);
            }
        }

        if (noticed.Count > attention.Span)
        {
            var here = hero.GetPos();
            noticed.Sort((one, other) => one.DistanceTo(here).CompareTo(other.DistanceTo(here)));
            noticed.RemoveRange(attention.Span, noticed.Count - attention.Span);
        }
    }

    /// <summary>Puts all threats out of its mind until the next look.</summary>
    public void Disregard() => noticed.Clear();

    /// <summary>How badly a body is hit on a straight walk of so many seconds; about 1 for each threat that it meets.</summary>
    public float Along(Vector2 from, Vector2 to, float seconds, float bodyRadius)
    {
        var danger = 0f;
        foreach (var threat in noticed)
        {
            var reach = threat.Radius + bodyRadius + Margin;
            if (threat.Velocity.LengthSquared() < SlowestShot * SlowestShot)
            {
                danger += Depth(DistanceToLine(to, threat.Start, threat.End), reach)
                    + Depth(DistanceToLine((from + to) / 2, threat.Start, threat.End), reach) / 2;
                continue;
            }

            // Seen from the shot, the body passes along a line. It stands at the walk's end for as long again.
            var flight = threat.Velocity * seconds;
            var centre = threat.Centre;
            reach += Vector2.Distance(threat.Start, centre);
            var walking = Depth(DistanceToLine(centre, from, to - flight), reach);
            var standing = Depth(DistanceToLine(centre, to - flight, to - 2 * flight), reach);
            danger += MathF.Max(walking, standing / 2);
        }

        return danger;
    }

    private static float Depth(float distance, float reach) => distance < reach ? 1.4f - distance / reach : 0;

    private static float DistanceToLine(Vector2 point, Vector2 start, Vector2 end)
    {
        var line = end - start;
        var share = line.IsZero() ? 0 : Math.Clamp(Vector2.Dot(point - start, line) / line.LengthSquared(), 0, 1);
        return Vector2.Distance(point, start + line * share);
    }

    private static Threat? OutlineOf(Component part) => part switch
    {
        CircleShape circle => Disc(part.Node, circle.Offset, circle.Radius),
        BoxShape box => Strip(part.Node, box.Offset, box.Size),
        SpriteView { Sprite.Name: "warning_circle" } => Disc(part.Node, Vector2.Zero, CircleRadius),
        SpriteView { Sprite.Name: "warning_lane", Width: { } length } => Strip(part.Node, new(length / 2, 0), new(length, 1)),
        SpriteView { Sprite.Name: "warning_cone" } => Disc(part.Node, new Vector2(ConeRadius, 0), ConeRadius),
        _ => null,
    };

    private static Threat Disc(Node node, Vector2 centre, float radius) =>
        new(node.ToWorld(centre), node.ToWorld(centre), radius * MathF.Abs(node.WorldScale.X));

    private static Threat Strip(Node node, Vector2 centre, Vector2 size)
    {
        var middle = node.ToWorld(centre);
        var along = node.ToWorld(centre + new Vector2(size.X / 2, 0)) - middle;
        var across = node.ToWorld(centre + new Vector2(0, size.Y / 2)) - middle;
        if (along.LengthSquared() < across.LengthSquared())
            (along, across) = (across, along);
        return new Threat(middle - along, middle + along, across.Length());
    }

    private List<Component> PartsOf(BulletBase shot)
    {
        if (!partsOf.TryGetValue(shot, out var parts))
        {
            partsOf[shot] = parts = shot.Node.GetAllInTree<Component>()
                .FindAll(part => OutlineOf(part) is not null && part.Node.GetAbove<BulletBase>() == shot);
        }

        return parts;
    }

    /// <summary>A threat counts once it has been on the screen for a reaction time, and now and then not at all.</summary>
    private void Notice(int id, Threat threat)
    {
        if (!Attention.IsOnScreen(threat.Start) && !Attention.IsOnScreen(threat.End) && !Attention.IsOnScreen(threat.Centre))
            return;

        if (!seenBefore.TryGetValue(id, out var last))
        {
            var due = attention.Overlooks() ? int.MaxValue : attention.Reaction();
            seen.TryAdd(id, new Sighting(due, Clock.Frame, threat.Start));
            return;
        }

        var isFirstPart = seen.TryAdd(id, last with { Frame = Clock.Frame, Place = threat.Start });
        var velocity = (threat.Start - last.Place) * Clock.FramesPerSecond / (Clock.Frame - last.Frame);
        if (Clock.Frame >= last.Due)
            noticed.Add(isFirstPart ? threat with { Velocity = velocity } : threat);
    }

    /// <summary>Everything within a radius of a line.</summary>
    private readonly record struct Threat(Vector2 Start, Vector2 End, float Radius, Vector2 Velocity = default)
    {
        public Vector2 Centre => (Start + End) / 2;

        public float DistanceTo(Vector2 point) => DistanceToLine(point, Start, End) - Radius;
    }

    private readonly record struct Sighting(int Due, int Frame, Vector2 Place);
}
