namespace Qorv.Game.Combat;

/// <summary>An AI that chooses a new goal whenever a countdown runs out. The countdown is slower while the actor walks.</summary>
public abstract class ReplanningAI : AIBaseCom
{
    /// <summary>The time between two plans.</summary>
    public float m_fAllWaitTime = 1;

    public float m_fWaitTime;

    /// <summary>The pace of the countdown while the actor walks.</summary>
    protected virtual float PaceWhileWalking => 0.5f;

    public override void UpdateMoveToTarget(float deltaTime)
    {
        if (!m_OwnControl.bCanMove)
            return;

        if (m_fWaitTime <= 0)
        {
            m_fWaitTime = m_fAllWaitTime;
            if (!Replan())
                return;
        }

        // The step may itself reset the countdown, so it comes before the countdown is read.
        var pace = MoveToPos(deltaTime) ? PaceWhileWalking : 1;
        m_fWaitTime -= deltaTime * pace;
    }

    /// <summary>Plans a path, or clears it to stand. False when there is nobody to follow.</summary>
    protected abstract bool Replan();
}
