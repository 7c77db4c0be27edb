namespace Qorv.Game.Combat;

/// <summary>An archer of the marksman room: paces about its own rectangle, and shoots across the room without locking on.</summary>
public sealed class AIShenjianshouCom : AINewBaseCom
{
    /// <summary>Keeps to the left rectangle, not the right one.</summary>
    public bool bLeft;

    public int x_left_min, x_left_max, y_left_min, y_left_max;
    public int x_right_min, x_right_max, y_right_min, y_right_max;

    /// <summary>A random whole-numbered point of the archer's rectangle.</summary>
    public Vector2 GetRandomPos() => bLeft
        ? new Vector2(Chance.Draw(x_left_min, x_left_max), Chance.Draw(y_left_min, y_left_max))
        : new Vector2(Chance.Draw(x_right_min, x_right_max), Chance.Draw(y_right_min, y_right_max));

    public override void UpdateUseSkill(float deltaTime)
    {
        if (!IsSkillDue(deltaTime) || !m_OwnControl.bCanAttack)
            return;

        fUseSkillInterval /= 2;
        if (PickSkillWhenIdle() is not { } skill)
            return;

        var aim = Nearest(float.MaxValue) is { } opponent ? AimAt(opponent) : Vector2.Zero;
        m_OwnControl.UseSkill(skill, aim, null, m_OwnControl.GetPos(), BaseSkill.NoAngle, true);
        ClearPath();
        fUseSkillInterval = 0;
    }

    protected override bool Replan()
    {
        SeekPathToTarget(GetRandomPos());
        return true;
    }
}
