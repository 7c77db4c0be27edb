namespace Qorv.Game.Combat;

/// <summary>Casts the chosen skill at the target, and runs for as long as the actor has a skill in progress.</summary>
public sealed class UseSkill : BTActiveBase
{
    public Shared<int> nSkillID = new();
    public SharedControlBase aTarget = new();

    protected override void OnBegan()
    {
        if (aTarget.Value is not { } target || Actor.GetSkillById(nSkillID.Value) is not { } skill)
            return;

        // An unfinished walk leaves its velocity behind. It goes before the cast, because a dash sets its own.
        if (!skill.CanMove() && !skill.InCD())
            Actor.MoveVector = Vector2.Zero;
        Actor.UseSkill(skill, PlayerManager.Instance.GetAngleByTwoControl(Actor, target), target, Actor.GetPos(), BaseSkill.NoAngle, true);
    }

    protected override TreeStatus OnTick() => Actor.m_aCurSkill is null ? TreeStatus.Success : TreeStatus.Running;
}
