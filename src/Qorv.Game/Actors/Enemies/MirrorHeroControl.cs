namespace Qorv.Game.Actors;

/// <summary>The hero's mirror image, with its body and its skills. The mirror room copies the attributes afterwards.</summary>
public class MirrorHeroControl : EnemyControl
{
    public override void Init()
    {
        if (PlayerManager.Instance.m_aPlayerControl is { } hero && BodyCopy.TryDress(this, hero))
            ltSkillData = [.. hero.m_ltSkill.Select(skill => skill?.m_aSkillData)];
        base.Init();
        m_aPlayerData.m_ltSkillData = ltSkillData;
    }

    public override void AddSkill(SkillData? a) =>
        m_ltSkill.Add(a is null ? null : BaseSkill.CreatePlain(a, this, GameData.Instance.GetSkillLvBySN(a.nSN)));
}
