using Qorv.Game.BattleUi;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Harness;

public sealed partial class TestGame
{
    /// <summary>The view of the battle's HUD.</summary>
    public MainUIDev Hud => Window<MainUI>().m_UIDev;

    /// <summary>The serial number of the first active skill card that is aimed that way.</summary>
    public static int SkillAimedBy(T_SkillDirectionType kind) =>
        AllSkillData.Instance.PlayerSkill.Find(skill => skill is { nSN: >= PublicConst.SkillSNStart, m_bInitiative: true }
            && skill.m_aT_SkillDirectionType == kind)!.nSN;

    /// <summary>Puts these skills on the hero's buttons, from the first on; 0 leaves a button as it is.</summary>
    public void Deploy(params int[] skills)
    {
        Hero.RefreshSkill([.. skills]);
        Step(3);
    }

    /// <summary>Delivers a command at once, and lets a frame pass.</summary>
    public void Command(BaseCommandData command)
    {
        CommandManager.Instance.VTriggerCommand(command);
        Step();
    }

    /// <summary>Points the mouse at an offset from the hero, in cells.</summary>
    public void PointFromHero(Vector2 offset) => MovePointer(Camera.Main!.WorldToScreen(Hero.GetPos() + offset));
}
