namespace Qorv.Game.Combat;

/// <summary>Chooses one of a list of the actor's skills. It fails when the list is too short or names an empty slot.</summary>
public abstract class SkillChoiceTask : BTActiveBase
{
    /// <summary>Places in the actor's skill list, not serial numbers.</summary>
    public List<int> ltSkillSN = [];

    public Shared<int> nSkillID = new();

    protected TreeStatus Choose(int entry)
    {
        if (entry >= ltSkillSN.Count || Actor.GetSkillByIndex(ltSkillSN[entry]) is not { } skill)
            return TreeStatus.Failure;

        nSkillID.Value = skill.m_nSkillId;
        return TreeStatus.Success;
    }
}

/// <summary>Chooses a listed skill at random.</summary>
public class GetRandomSkill : SkillChoiceTask
{
    protected override TreeStatus OnTick() => Choose(Chance.Draw(0, ltSkillSN.Count));
}

/// <summary>Chooses a listed skill at random, in trees that hunt the hero.</summary>
public sealed class GetPlayerRandomSkill : GetRandomSkill;

/// <summary>Chooses the listed skills in turn.</summary>
public sealed class GetQuenSkill : SkillChoiceTask
{
    /// <summary>The next entry.</summary>
    public int n;

    protected override TreeStatus OnTick()
    {
        if (n >= ltSkillSN.Count)
            n = 0;
        return Choose(n++);
    }
}

/// <summary>Chooses the first, second or third listed skill for a near, middling or far target. Behind a wall counts as far.</summary>
public sealed class GetSkillByDis : SkillChoiceTask
{
    private const int Near = 0, Middle = 1, Far = 2;

    public float fNear = 3;
    public float fMid = 6;
    public Shared<float> TargetDis = new();
    public SharedControlBase m_aTarget = new();

    public int RandomSkillSN => Chance.Pick(ltSkillSN);

    protected override TreeStatus OnTick()
    {
        if (m_aTarget.Value is not { } target || ltSkillSN.Count <= Far)
            return TreeStatus.Failure;

        var distance = TargetDis.Value;
        var wall = Rays.Cast(Actor.GetPos(), (target.GetPos() - Actor.GetPos()).Normalized(), distance, Layers.Mask(PublicConst.WallLayer));
        return Choose(wall is not null || distance >= fMid ? Far : distance >= fNear ? Middle : Near);
    }
}
