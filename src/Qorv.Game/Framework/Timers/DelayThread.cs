namespace Qorv.Game.Framework;

/// <summary>One-shot callbacks on the scaled clock, fired by the main loop. They outlive scenes; there is no thread.</summary>
public sealed class DelayThread
{
    private static DelayThread? m_iDelayThread;

    private readonly List<DelayItem> m_lDelayEvent = [];

    public delegate void OnDelayEvent();

    public static DelayThread GetInstans() => m_iDelayThread ??= new DelayThread();

    /// <summary>Adds a callback, or moves it to the end with the new delay when it is already pending.</summary>
    public void AddDelayEvent(float _time, OnDelayEvent _event)
    {
        m_lDelayEvent.RemoveAll(item => item.aEvent == _event);
        m_lDelayEvent.Add(new DelayItem(_event, Clock.Time + _time));
    }

    /// <summary>Fires the due callbacks in the order in which they were added.</summary>
    public void Tick(float deltaTime)
    {
        try
        {
            for (var i = 0; i < m_lDelayEvent.Count; i++)
            {
                if (m_lDelayEvent[i] is var item && Clock.Time >= item.fTime)
                    item.Fire();
            }
        }
        finally
        {
            // Also after an exception: the callbacks of this pass would otherwise fire again in every frame.
            m_lDelayEvent.RemoveAll(static item => item.Fired);
        }
    }

    /// <summary>Drops every pending callback.</summary>
    public void StopThread() => m_lDelayEvent.Clear();

    private sealed class DelayItem(OnDelayEvent callback, float dueTime)
    {
        public readonly OnDelayEvent aEvent = callback;
        public readonly float fTime = dueTime;

        public bool Fired { get; private set; }

        public void Fire()
        {
            Fired = true;
            aEvent();
        }
    }
}
