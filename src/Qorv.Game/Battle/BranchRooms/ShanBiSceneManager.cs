/*
 * Runs the dodge room in four stages, counted by nState. Init picks the skills, StartGame brings
 * in the substitute and the first hazard, and the inherited Tick calls ChangeState as the time
 * left falls below each limit. The substitute's death leads to defeat after a short delay.
 */
namespace Qorv.Game.Battle;

/// <summary>The dodge room: no enemies, but hazards that pile up as the clock runs down, and a substitute that one hit kills.</summary>
public sealed class ShanBiSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : SubstituteSceneManager(aSceneLogic, SceneManagerType.E_shanbi)
{
    // The hazard that each stage adds
    public string strSkill1 = "DesignData/Skill/1054_tantanle";
    public string strSkill2 = "DesignData/RandomRoomSkill/ShenjianshouSkill/shenjianshou2";
    public string strSkill3 = "DesignData/RandomRoomSkill/ShenjianshouSkill/shenjianshou3";
    public string strSkill4 = "DesignData/RandomRoomSkill/ShenjianshouSkill/shenjianshou4";

    /// <summary>The substitute's one skill.</summary>
    public int nSelfSkill1 = 1008;

    // The time left below which each stage begins
    public int ChangetoSkill2Time = 15;
    public int ChangetoSkill3Time = 10;
    public int ChangetoSkill4Time = 5;

    protected override string LogName => "闪避房";

    protected override Vector2 StartPoint => m_aSceneLogic.m_aLevelGenerator.Centre();

    protected override SkillData? SubstituteSkill => AllSkillData.Instance.GetSkillDataBySN(nSelfSkill1);

    public override void Init(CopeSceneData aCopeSceneData)
    {
        base.Init(aCopeSceneData);
        if (Config.ltShanBiSceneSkill.Count == 0)
            return;

        // One stem names all four stages, so a stem ending in "shenjianshou" gives "shenjianshou2"
        // for stage 2. With no stems configured, the field defaults stay in force.
        var stem = Chance.Pick(Config.ltShanBiSceneSkill);
        (strSkill1, strSkill2, strSkill3, strSkill4) = (stem + 1, stem + 2, stem + 3, stem + 4);
        nSelfSkill1 = Chance.Pick(Config.ltShanBiSkillSN);
    }

    public override void StartGame()
    {
        base.StartGame();
        // AddOneSkill drops the hazards already drawn and sets fCurCD to 1; with fFirstCD at 2,
        // casting can begin after one second.
        if (LoadSkill(strSkill1) is { } hazard)
            m_aSceneLogic.m_aSceneControl?.AddOneSkill(hazard);
    }

    public override void ChangeState(int n)
    {
        // Set even if no skill loads, or Tick would ask for the same stage again on the next
        // frame.
        nState = n;
        if (LoadSkill(n switch { 2 => strSkill2, 3 => strSkill3, 4 => strSkill4, _ => null }) is { } hazard)
            m_aSceneLogic.m_aSceneControl?.AddRepeatedSkill(hazard);
    }

    public override void SpawnEnemy() { }

    public override void OnPlayerDie(int nID)
    {
        // Only hidden, because RestOldPlayer still needs its position for the real hero.
        Hero?.Show(false);
        m_aDelayTime.StartDelayFunction(ResultDelay, CallCopeSceneDefeated);
    }

    /// <summary>
    /// With 15 seconds left stage 1 still holds, and just below that stage 2 begins. Stage 4 has no
    /// limit, and a comparison with null is false, so it lasts.
    /// </summary>
    protected override int? EndOfState(int state) =>
        state switch { 1 => ChangetoSkill2Time, 2 => ChangetoSkill3Time, 3 => ChangetoSkill4Time, _ => null };
}
