namespace Qorv.Game.Combat;

/// <summary>Returns its node to the pool a set time after it appears.</summary>
public class DestroySelf : Component
{
    public float fAllTime = 3;

    private readonly Action expire;

    public DestroySelf() => expire = DestroyFun;

    /// <summary>Starts the time anew.</summary>
    public void ResetFun()
    {
        CancelScheduled(expire);
        Schedule(expire, fAllTime);
    }

    public void DestroyFun() => ResouceLoadManager.Instance.DestroyObj(Node);

    protected override void OnEnabled() => ResetFun();

    protected override void OnDisabled() => CancelScheduled(expire);
}
