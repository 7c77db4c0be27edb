using Qorv.Game.Actors;
using Qorv.Game.Battle;
using Qorv.Game.BattleUi;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Bot;

/// <summary>Plays the hero with the walking keys: keeps its weapon's range, steps out of danger and goes where the room wants it.</summary>
internal sealed partial class Fighter(Hands hands, Attention attention, RandomStream dice)
{
    public const int FramesPerDecision = 6;

    /// <summary>How far ahead a step is judged, in seconds.</summary>
    private const float Foresight = 0.4f;

    // Shares of the weapon's range: the bot walks up to the first, and backs away inside the second
    private const float FiringRange = 0.85f, ComfortRange = 0.55f;
    private const float HookRange = 7;
    private const float ZoneRadius = 1.5f;
    private const float PullToCentre = 0.05f;

    /// <summary>After so many seconds without progress the bot goes in close, and wades through what lies on the way.</summary>
    private const float Patience = 8;

    // What the choice of a step weighs
    private const float DangerCost = 3, CrowdCost = 2.5f, WallCost = 0.5f, GoalGain = 0.7f, SteadyGain = 0.08f, StandingGain = 0.15f;

    private static readonly Vector2[] Steps = [Vector2.Zero, .. MapManager.Around.Select(step => new Vector2(step.X, step.Y).Normalized())];

    private readonly Threats threats = new(attention);
    private readonly Terrain terrain = new();
    private readonly List<Vector2> foes = [], goals = [];
    private readonly Queue<(int Due, Vector2[] Foes)> views = [];

    /// <summary>The enemies that it keeps away from: those that were on the screen a reaction time ago.</summary>
    private Vector2[] foesInView = [];
    private Vector2 step;
    private float danger;

    /// <summary>The nearest enemy, at which the hero fires by itself.</summary>
    private ControlBase? target;
    private bool targetInSight;

    /// <summary>Looks at the fight and sets the keys for the next few frames.</summary>
    public void Decide(PlayerControl hero, MySceneManager room, MainUIDev hud)
    {
        attention.IsKeyedUp = room is ShanBiSceneManager;
        if (aiming is null && attention.HasLapsed())
            return;

        Survey(hero);
        var range = PublicConst.m_eCurSceneType == T_CopeSceneType.E_Goufei ? HookRange : hero.fViewDis;
        var isImpatient = hands.Watchdog.IdleSeconds > Patience && room is not (ShenjianshouSceneManager or ShanBiSceneManager);
        if (isImpatient)
            range /= 2;
        if (isImpatient && !HasShot(hero, range))
            threats.Disregard();

        if (!targetInSight || attention.Rethinks())
            (step, danger) = BestStep(hero, WayToGo(hero, room, range), range * ComfortRange);
        hands.Set(Key.D, step.X > 0);
        hands.Set(Key.A, step.X < 0);
        hands.Set(Key.W, step.Y > 0);
        hands.Set(Key.S, step.Y < 0);
        UseSkills(hero, hud);
    }

    /// <summary>Takes the hands off the keys.</summary>
    public void Rest()
    {
        (aiming, step, foesInView) = (null, Vector2.Zero, []);
        views.Clear();
        hands.LetGo();
    }

    private void Survey(PlayerControl hero)
    {
        threats.Look(hero);
        foes.Clear();
        foreach (var actor in PlayerManager.Instance.m_ltControlBase)
        {
            if (actor.m_eCamp != hero.m_eCamp && actor is { bCanBeAttack: true, CanLockAttack: true })
                foes.Add(actor.GetPos());
        }

        views.Enqueue((attention.Reaction(), [.. foes.Where(Attention.IsOnScreen)]));
        while (views.Peek().Due <= Clock.Frame)
            foesInView = views.Dequeue().Foes;

        target = PlayerManager.Instance.GetNearEnemyControlBase(hero, float.MaxValue, T_TargetType.E_Other, bLockOnly: true);
        targetInSight = target is not null && Attention.IsOnScreen(target.GetPos())
            && Terrain.IsInSight(hero.GetPos(), target.GetColliderPos());
    }

    private bool HasShot(PlayerControl hero, float range) =>
        targetInSight && Vector2.Distance(hero.GetPos(), target!.GetPos()) <= range * FiringRange;

    /// <summary>Toward the room's zone, a shot at the target, or the drops. Zero when the hero is well placed.</summary>
    private Vector2 WayToGo(PlayerControl hero, MySceneManager room, float range)
    {
        var here = hero.GetPos();
        goals.Clear();
        if (room is ZoneSceneManager { m_aSpBox.Node.Position: var zone })
        {
            if (room is not IimitedTimeDouqiSceneManager || Vector2.Distance(here, zone) > ZoneRadius)
                goals.Add(zone);
        }
        else if (room is ShanBiSceneManager)
        {
            return (room.m_aSceneLogic.m_aLevelGenerator.Centre() - here) * PullToCentre;
        }
        else if (room is ShenjianshouSceneManager)
        {
            return Vector2.Zero;
        }
        else if (target is not null && !HasShot(hero, range))
        {
            goals.AddRange(foes);
        }

        if (PlayerManager.Instance.m_amapItemBase.TryGetValue(hero.nID, out var drops) && room is not ZoneSceneManager
            && (target is null || room is MoShiSceneManager))
        {
            foreach (var drop in drops)
            {
                if (MyTools.IsFloot(drop.Node.Position))
                    goals.Add(drop.Node.Position);
            }
        }

        return goals.Count == 0 ? Vector2.Zero : terrain.WayToNearest(here, goals);
    }

    private (Vector2 Step, float Danger) BestStep(PlayerControl hero, Vector2 way, float comfort)
    {
        var (here, body) = (hero.GetPos(), hero.GetColliderPos() - hero.GetPos());
        var stride = MathF.Max(hero.m_aPlayerData.CurMoveSpeed, 1) * Foresight;
        var (best, lowestCost) = ((Vector2.Zero, 0f), float.MaxValue);
        foreach (var candidate in Steps)
        {
            var end = Terrain.Walk(here, candidate, stride, hero.fPlayerR);
            var (hits, crowd) = (threats.Along(here + body, end + body, Foresight, hero.m_aPawn.fR), Crowding(end, comfort));
            var cost = DangerCost * hits + CrowdCost * (crowd + Crowding((here + end) / 2, comfort / 2))
                + (way.IsZero() || crowd > 0 ? WallCost * Terrain.Confinement(end) : 0)
                - GoalGain * Vector2.Dot((candidate + (end - here) / stride) / 2, way)
                - (candidate.IsZero() ? StandingGain : candidate == step ? SteadyGain : 0);
            if (cost < lowestCost)
                (best, lowestCost) = ((candidate, hits + crowd), cost);
        }

        return best;
    }

    /// <summary>Grows from 0 with each enemy that is closer to a point than is comfortable.</summary>
    private float Crowding(Vector2 point, float comfort)
    {
        var crowding = 0f;
        foreach (var foe in foesInView)
        {
            var closeness = MathF.Max(1 - Vector2.Distance(foe, point) / comfort, 0);
            crowding += closeness * (closeness + 0.3f);
        }

        return crowding;
    }
}
