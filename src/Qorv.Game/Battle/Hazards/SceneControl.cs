namespace Qorv.Game.Battle;

/// <summary>The scene pawn: an invisible actor far outside the map, which casts the rooms' hazards.</summary>
public class SceneControl : ControlBase
{
    private const float SingleHazardHeadStart = 1;

    /// <summary>The skills from which a room-wide one is drawn.</summary>
    public List<SkillData?> ltSkillData = [];

    /// <summary>The chance that a room has a room-wide skill.</summary>
    public float fW = 0.1f;

    /// <summary>The quiet seconds at the start of a room.</summary>
    public float fFirstCD = 2;

    /// <summary>The seconds since the room's skills were drawn.</summary>
    public float fCurCD;

    /// <summary>This room's room-wide skill, which the HUD announces.</summary>
    public BaseSkill? m_aGlobRandomSkill;

    /// <summary>The skills that are cast again and again in this room.</summary>
    public readonly List<BaseSkill> m_ltCurRandomSkill = [];

    /// <summary>All skills of this room, so that their projectiles find them.</summary>
    public readonly List<BaseSkill> m_ltAllCurRandomSkill = [];

    public bool m_bGameEnd;

    public static bool ModeHasHazards =>
        PublicConst.m_eCurSceneType is not (T_CopeSceneType.E_Goufei or T_CopeSceneType.E_TaFang or T_CopeSceneType.E_Boss);

    public override void Init()
    {
        base.Init();
        bIsBoss = bEnemyWave = false;
        m_PlayerType = T_PlayerType.Scene;
        m_aPlayerData = new EnemyData(this);
        m_aPlayerData.Init();
    }

    public override void InitSkill()
    {
        m_aPlayerData.m_ltSkillData = ltSkillData;
        base.InitSkill();
        m_aPlayerData.InitSkillData();
    }

    public void InitAttack() => SetAttack(0);

    /// <summary>Makes the hazards as strong as a layer or a room asks.</summary>
    public void SetAttack(int nIndex)
    {
        var stage = PublicConst.m_aCurCopeScene!;
        var growth = stage.fAddSceneAttackScale * nIndex;
        m_aPlayerData.BaseAttack = stage.nSceneAttack + growth;
        m_aPlayerData.BaseMaxHP = stage.nSceneHP + growth;
        m_aPlayerData.CurHP = m_aPlayerData.BaseMaxHP;
    }

    public void SetGameEndFun(bool bFlag) => m_bGameEnd = bFlag;

    public bool CanTick() => ModeHasHazards && HasRecord && !m_bPause && !m_bGameEnd;

    public override void Tick(float fdeltaTime)
    {
        if (!CanTick())
            return;

        foreach (var skill in m_ltCurRandomSkill)
            skill.TickCD(fdeltaTime);
        m_aCurSkill?.Tick(fdeltaTime);
        fCurCD += fdeltaTime;
        if (fCurCD >= fFirstCD && m_aCurSkill is null && GetNotInCDSkill() is { } ready)
            UseRandomSkill(ready);
    }

    /// <summary>Draws the hazards of a new room, and casts those that come only once.</summary>
    public void GetRandomSkill(SceneLinkMonster? aSceneLinkMonster)
    {
        ForgetRoomSkills();
        if (Chance.Draw(0f, 1f) <= fW && m_ltSkill.Count > 0)
            DrawRoomWideSkill();

        foreach (var hazard in aSceneLinkMonster?.ltCopeSceneSkill ?? [])
        {
            if (Chance.Draw(0f, 1f) > hazard.fW)
                continue;

            var skill = BaseSkill.CreatePlain(hazard.m_aSkill, this, 1);
            Enlist(skill, hazard.bLoop);
            if (!hazard.bLoop)
                CastAtOnce(skill, hazard.bUseRandom ? Chance.Draw(hazard.nMinCount, hazard.nMaxCount) : 1);
        }

        fCurCD = 0;
    }

    /// <summary>Replaces the room's hazards with a single one, which comes a second sooner.</summary>
    public void AddOneSkill(SkillData aSkill)
    {
        ForgetRoomSkills();
        AddRepeatedSkill(aSkill);
        fCurCD = SingleHazardHeadStart;
    }

    /// <summary>Adds a hazard to those that the room has.</summary>
    public void AddRepeatedSkill(SkillData record) => Enlist(BaseSkill.CreatePlain(record, this, 1), repeats: true);

    public override BaseSkill? GetSkillById(int nID)
    {
        foreach (var skill in m_ltAllCurRandomSkill)
        {
            if (skill.m_nSkillId == nID)
                return skill;
        }

        return null;
    }

    public BaseSkill? GetNotInCDSkill() => m_ltCurRandomSkill.Find(static skill => !skill.InCD());

    /// <summary>Casts a skill on a random actor.</summary>
    public void UseRandomSkill(BaseSkill aSkill)
    {
        var actors = PlayerManager.Instance;
        if (actors.GetRandomCOntrolBase() is { } target)
            UseSkill(aSkill, actors.GetAngleByTwoControl(this, target), target, target.GetPos(), BaseSkill.NoAngle, true);
    }

    /// <summary>The room's kills are nobody's.</summary>
    public override void BuffActiveKillControll(ControlBase aControlBase, int nSkillSN) { }

    public override void Move(float deltaTime) { }

    private void ForgetRoomSkills()
    {
        m_aCurSkill = m_aGlobRandomSkill = null;
        m_ltCurRandomSkill.Clear();
        m_ltAllCurRandomSkill.Clear();
    }

    private void DrawRoomWideSkill()
    {
        var index = Chance.Draw(0, m_ltSkill.Count);
        MyLog.Log("n = ", index, " m_ltSkill.Count ", m_ltSkill.Count);
        if (m_ltSkill[index] is not { } skill)
            return;

        skill.m_fCurCD = 0;
        m_aGlobRandomSkill = skill;
        Enlist(skill, repeats: true);
    }

    private void Enlist(BaseSkill skill, bool repeats)
    {
        m_ltAllCurRandomSkill.Add(skill);
        if (repeats)
            m_ltCurRandomSkill.Add(skill);
    }

    private void CastAtOnce(BaseSkill skill, int times)
    {
        for (var cast = 0; cast < times; cast++)
        {
            skill.m_fCurCD = 0;
            UseSkill(skill, Vector2.Zero, null, Vector2.Zero, BaseSkill.NoAngle, true);
            skill.Tick(0);
            skill.End();
        }
    }
}
