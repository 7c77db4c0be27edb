/*
 * Casts one skill at a time by holding its key while the mouse follows the target. TryCast puts
 * the key down and fills aiming; later calls of UseSkills find it set, steer through Aim and let
 * the key go once it was held long enough. Decide calls UseSkills last, because target,
 * targetInSight, step and danger must be set by then. While aiming is set Decide skips the check
 * for a lapse, so a held skill stays steered; Rest drops the cast along with the keys.
 */
using Qorv.Game.Actors;
using Qorv.Game.BattleUi;
using Qorv.Game.Combat;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Bot;

// Casting: a skill's key goes down, the mouse follows the target, and the key comes up again.
internal sealed partial class Fighter
{
    private const float UsualCastRange = 7, GroundCastRange = 5.5f, PointBlank = 3;
    private const float HealBelow = 0.65f;
    private const float DangerToAnswer = 0.6f;
    private const float AimingTime = 0.2f, LongestSteering = 5;

    /// <summary>The aim is where the target will be after so many decisions.</summary>
    private const int LeadDecisions = 3;

    /// <summary>A cast that the hero refused is not tried again at once.</summary>
    private const int FramesBetweenTries = 60;

    /// <summary>
    /// Frame of the last try for each key. A key that is missing counts as tried at frame 0.
    /// </summary>
    private readonly Dictionary<Key, int> lastTry = [];
    private Cast? aiming;
    private (ControlBase? Actor, Vector2 Place) lastAim;

    private void UseSkills(PlayerControl hero, MainUIDev hud)
    {
        if (aiming is { } cast)
        {
            Aim(hero, cast.Skill.m_aSkillData);
            var isSteered = cast.Skill.m_aSkillData.m_aT_SkillDirectionType == T_SkillDirectionType.E_Dir;
            var heldFor = (float)(Clock.Frame - cast.Start) / Clock.FramesPerSecond;
            // A steered skill may keep its key for 5 seconds, but only while it is the hero's
            // current skill. Once it ends, or if it never began, the usual holding time applies.
            if (heldFor >= (isSteered && hero.m_aCurSkill == cast.Skill ? LongestSteering : HoldingTime(cast.Skill.m_aSkillData)))
            {
                hands.Set(cast.Key, down: false);
                aiming = null;
            }

            return;
        }

        if (!hero.bCanAttack || hero.m_aCurSkill is { m_aSkillData.m_bNormal: false })
            return;

        // A lone skill is the whole of its room, and needs no reminder.
        var hasChoice = hud.m_arrAttack.Count(button => button.bInitiative) > 1;
        // The glance is asked for only when there is a choice, since asking also sets the time of
        // the next one. The gold skill goes before the others.
        if ((hasChoice && !attention.GlancesAtSkills()) || TryCast(hero, hud.m_aGoldSkillObj))
            return;
        foreach (var button in hud.m_arrAttack)
        {
            if (TryCast(hero, button))
                return;
        }
    }

    private static float HoldingTime(SkillData skill) =>
        skill.m_eUseType == T_UseType.E_Press ? skill.m_fSingTime
        : skill.m_aT_SkillDirectionType == T_SkillDirectionType.E_Normal ? 0
        : AimingTime;

    private bool TryCast(PlayerControl hero, SkillButtonCom button)
    {
        var key = button.m_aButton.Key;
        if (!button.bInitiative || !button.m_aButton.IsRunning || hero.GetSkillById(button.nSkillID) is not { } skill || skill.InCD()
            || hero.m_aPlayerData.CurMP < skill.m_nMagicCost || Clock.Frame - lastTry.GetValueOrDefault(key) < FramesBetweenTries
            || !IsWorthCasting(hero, skill.m_aSkillData))
            return false;

        (aiming, lastTry[key], lastAim) = (new Cast(skill, key, Clock.Frame), Clock.Frame, default);
        // The mouse has to move before the key goes down, so that the cast starts with the right
        // aim.
        Aim(hero, skill.m_aSkillData);
        hands.Set(key, down: true);
        return true;
    }

    private bool IsWorthCasting(PlayerControl hero, SkillData skill)
    {
        // Without a target the distance is huge, so each test against a range fails.
        var distance = target is null ? float.MaxValue : Vector2.Distance(hero.GetPos(), target.GetPos());
        var isHurt = hero.m_aPlayerData.CurHP < hero.m_aPlayerData.CurMaxHP * HealBelow;
        // The skill's type decides before its way of aiming. In the last case a reach of 2 is
        // raised to 3, and a reach of 0 means the usual 7.
        return skill.m_eSkillType switch
        {
            T_SkillType.E_huifu => isHurt || (hero.m_aPlayerData.CurMP < hero.m_aPlayerData.CurMaxMP / 3 && skill.m_nMagicCost == 0),
            T_SkillType.E_weiyi => danger > DangerToAnswer && !step.IsZero(),
            T_SkillType.E_fangyu => danger > DangerToAnswer / 2 || (isHurt && distance < UsualCastRange),
            _ when skill.m_aT_SkillDirectionType == T_SkillDirectionType.E_Pos => distance < GroundCastRange + 1,
            _ when PublicConst.m_eCurSubSceneType == T_CopeSceneType.E_Shenjianshou => target is not null,
            _ => targetInSight && distance < (skill.m_AttackDistance > 0 ? MathF.Max(skill.m_AttackDistance, PointBlank) : UsualCastRange),
        };
    }

    /// <summary>Points the mouse a little ahead of the target or, for a dash, the way that the hero is going.</summary>
    private void Aim(PlayerControl hero, SkillData skill)
    {
        if (skill.m_aT_SkillDirectionType == T_SkillDirectionType.E_Normal)
            return;

        var offset = step * GroundCastRange;
        if (skill.m_eSkillType != T_SkillType.E_weiyi && target is not null)
        {
            var place = skill.m_aT_SkillDirectionType == T_SkillDirectionType.E_Pos ? target.GetPos() : target.GetColliderPos();
            // The first aim at a target has no earlier place to compare, hence no lead. After
            // that, a target that moved 0.2 since the last aim is led by 0.6.
            var lead = lastAim.Actor == target ? (place - lastAim.Place) * LeadDecisions : Vector2.Zero;
            offset = place + lead - hero.GetPos() + new Vector2(dice.Draw(-1f, 1f), dice.Draw(-1f, 1f)) * attention.AimError;
            lastAim = (target, place);
        }

        var point = Camera.Main!.WorldToScreen(hero.GetPos() + offset.Limited(GroundCastRange));
        hands.Post(InputEvent.PointerMoved(Vector2.Clamp(point, Vector2.Zero, Screen.Size)));
    }

    private sealed record Cast(BaseSkill Skill, Key Key, int Start);
}
