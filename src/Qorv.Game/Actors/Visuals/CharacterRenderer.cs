namespace Qorv.Game.Actors;

/// <summary>Tells the puppet on its node what the actor is doing.</summary>
public class CharacterRenderer : Component
{
    private const float SlowestRun = 0.01f;

    public Puppet? animator;

    private int facing;

    public void SetDirection(Vector2 direction)
    {
        if (animator is null)
            return;

        var running = direction.Length() >= SlowestRun;
        SetRunFlag(running);
        if (running)
            facing = DirectionToIndex(direction);
    }

    /// <summary>1 for right and 0 for left; straight up or down keeps the way last run.</summary>
    public int DirectionToIndex(Vector2 direction) => direction.X switch { > 0 => 1, < 0 => 0, _ => facing };

    public void SetRunFlag(bool bRun) => SetAniBool("run", bRun);

    /// <summary>Plays a skill's own animation or, without a name, the plain attack at a speed.</summary>
    public void PlayAttackAni(string? strName, float fSpeed)
    {
        if (string.IsNullOrEmpty(strName))
        {
            SetAniTrigger("attack");
            SetAniBool("attackstate", false);
            SetAniFloat("attackspeed", fSpeed);
        }
        else
        {
            SetAniBool("attackstate", true);
            SetAniTrigger(strName);
        }
    }

    public void SetAniTrigger(string strName) => animator?.Trigger(strName);

    public void SetAniBool(string strName, bool bValue) => animator?.Set(strName, bValue);

    public void SetAniInt(string strName, int nValue) => animator?.Set(strName, nValue);

    public void SetAniFloat(string strName, float fValue) => animator?.Set(strName, fValue);

    protected override void OnCreated() => animator = Node.Get<Puppet>();
}
