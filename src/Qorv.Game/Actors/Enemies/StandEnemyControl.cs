namespace Qorv.Game.Actors;

/// <summary>An inert target: it never moves or acts, ignores buffs, and takes every hit as it comes.</summary>
public class StandEnemyControl : EnemyControl
{
    public override void Init()
    {
        base.Init();
        bMove = false;
    }

    public override void InitSkill() { }

    public override void Tick(float deltaTime) { }

    public override void AddBuff(BaseBuff aBaseBuff) { }

    public override float BeHurt(float nHurtValue, HurtAgs aHurtAgs, int nSkillSN, List<BaseBuff>? ltBuff, Vector2 vHurtPos)
    {
        SubHP(nHurtValue, aHurtAgs.nHurtId, nSkillSN, aHurtAgs.bCrit);
        return nHurtValue;
    }

    protected override void OnFixedStep() { }
}
