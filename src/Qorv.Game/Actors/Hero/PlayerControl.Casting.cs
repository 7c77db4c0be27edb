namespace Qorv.Game.Actors;

// The automatic attack, and what the hero adds to every cast, shot and hit.
public partial class PlayerControl
{
    private const string CritSound = "Prefer/Sound/BattleSound/hit_crit";

    /// <summary>From this critical chance on, hard hits are too common to shake the camera.</summary>
    private const float ShakelessCrit = 0.75f;

    /// <summary>The normal attack fires by itself.</summary>
    public bool bUseAuto = true;

    /// <summary>The time since the last attempt at an automatic attack.</summary>
    public float fAutoSkillCD;

    /// <summary>The projectile fired last, until its skill ends.</summary>
    public Node? m_aCurSkillBullet;

    /// <summary>How often each skill was used in this run, by serial number.</summary>
    public Dictionary<int, int> m_aMapUseSkill = [];

    /// <summary>The time between two automatic attacks.</summary>
    public float CurCD => AttackInterval.Of(m_aPlayerData);

    public override void AutoSkillUpdate(float deltaTime)
    {
        if (!bUseAuto || PublicConst.m_eCurSceneType == T_CopeSceneType.E_Goufei || !bCanAttack || fAutoSkillCD < CurCD)
            return;

        fAutoSkillCD = 0;
        var aim = PlayerManager.Instance.GetAngleByNearEnemyControlBase(this, fViewDis, out var target, T_TargetType.E_Other, true);
        if (target is not null)
            UseSkill(GetSkillByIndex(0), aim, target, GetPos(), BaseSkill.NoAngle, m_bUseAI);
    }

    public override void UseSkill(BaseSkill? aSkill, Vector2 vAngle, ControlBase? enemy, Vector2 vSkillPos, float _fStartAngle, bool bUseAI)
    {
        if (m_bDie)
            return;
        if (aSkill is null)
        {
            MyLog.LogAlways("UseSkill aSkill is Null ");
            return;
        }

        base.UseSkill(aSkill, vAngle, enemy, vSkillPos, AimedAngle(aSkill, _fStartAngle), bUseAI);

        var serial = aSkill.m_aSkillData.nSN;
        m_aMapUseSkill[serial] = m_aMapUseSkill.GetValueOrDefault(serial) + 1;
        ChengJiuManager.Instance.CheckUseSkill((PlayerManager.Instance.m_aPlayerControl ?? this).m_aMapUseSkill, false);

        if (m_aCurSkill?.CanMove() == false)
            m_aPlayerMoveState.Stand();
    }

    public override void FreeBullet(
        ControlBase? enemy, int nSkillID, Node obj, float nHurtValue, float fStartAngle, int nLv, float fBulletNum,
        SkillDataExtent? aSkillDataExtent)
    {
        var angle = AimedAngle(GetSkillById(nSkillID), fStartAngle);
        obj.Rotation = angle;
        m_aCurSkillBullet = obj;
        base.FreeBullet(enemy, nSkillID, obj, nHurtValue, angle, nLv, fBulletNum, aSkillDataExtent);
    }

    public override void SkillEnd()
    {
        base.SkillEnd();
        m_aCurSkillBullet = null;
    }

    public override HurtAgs HurtCharacter(int nSkillID, float nHurtValue, ControlBase? aControlBase, Vector2 vHurtPos)
    {
        var hit = base.HurtCharacter(nSkillID, nHurtValue, aControlBase, vHurtPos);
        if (GetSkillById(nSkillID)?.m_aSkillData is not { } record)
            return hit;

        if (record.m_bNormal)
            SpecialAttackSkill();
        if (hit.bCrit)
            AudioManager.Instance.PlaySound(CritSound);
        var isHard = record.bShake || hit.bCrit || hit.bMiaoSha;
        if (isHard && GameData.Instance.m_aSaveData.bShake && m_aPlayerData?.CurCrit < ShakelessCrit)
            m_aImpulseSource?.Shake();
        return hit;
    }
}
