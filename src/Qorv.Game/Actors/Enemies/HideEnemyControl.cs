namespace Qorv.Game.Actors;

/// <summary>An enemy that fades from sight, where nothing can lock on to it, until it casts or is hit.</summary>
public class HideEnemyControl : EnemyControl
{
    /// <summary>How long the enemy stays in sight.</summary>
    public float m_fAllShowTime = 5;

    /// <summary>The enemy also comes back into sight by itself, after the same time.</summary>
    public bool bLoop;

    public float m_fCurShowTime;

    public override void ShowRender(bool bShow)
    {
        base.ShowRender(bShow);
        if (bShow)
            m_fCurShowTime = 0;
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        if (!bLoop && !m_bShowRender)
            return;

        m_fCurShowTime += deltaTime;
        if (m_fCurShowTime < m_fAllShowTime)
            return;

        m_fCurShowTime = 0;
        ShowRender(!m_bShowRender);
    }

    public override void UseSkill(BaseSkill? aSkill, Vector2 vAngle, ControlBase? enemy, Vector2 vSkillPos, float _fStartAngle, bool bUseAI)
    {
        base.UseSkill(aSkill, vAngle, enemy, vSkillPos, _fStartAngle, bUseAI);
        ShowRender(true);
    }

    public override float BeHurt(float nHurtValue, HurtAgs aHurtAgs, int nSkillSN, List<BaseBuff>? ltBuff, Vector2 vHurtPos)
    {
        ShowRender(true);
        return base.BeHurt(nHurtValue, aHurtAgs, nSkillSN, ltBuff, vHurtPos);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ShowRender(true);
    }
}
