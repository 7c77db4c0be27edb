using Qorv.Game.Actors;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Bot;

/// <summary>How hard a run was on its hero, in shares of the hero's full health.</summary>
internal sealed class Wounds
{
    private readonly List<string> falls = [];
    private (PlayerControl? Hero, float Health) last;
    private float lost, worst;

    public void Follow(PlayerControl? hero, int layer)
    {
        // The stand-in of a branch room, with its single point of health, says nothing about the run.
        if (hero is not { HasRecord: true, m_aPlayerData: { CurMaxHP: > 1 } data })
            return;

        var health = hero.m_bDie ? 0 : data.CurHP;
        if (hero == last.Hero && health < last.Health)
        {
            var blow = (last.Health - health) / data.CurMaxHP;
            (lost, worst) = (lost + blow, MathF.Max(worst, blow));
            if (health <= 0)
                falls.Add(PublicConst.m_eCurSubSceneType is var room and not T_CopeSceneType.E_Normal ? $"{layer}:{room}" : $"{layer}");
        }

        last = (hero, health);
    }

    public override string ToString() =>
        $"lost {lost:F1} lives, {worst * 100:F0}% at worst" + (falls.Count > 0 ? $", fell in {string.Join(' ', falls)}" : "");
}
