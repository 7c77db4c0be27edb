namespace Qorv.Game.Framework;

/// <summary>A countdown with a callback, which runs only while its owner ticks it.</summary>
public sealed class DelayTime
{
    private float fDelayTime;
    private float _fDelayTime;
    private bool m_bStart;
    private OnDelayTimeOver? OnDelayTimeOverEvent;

    public delegate void OnDelayTimeOver();

    /// <summary>The countdown runs.</summary>
    public bool bStart
    {
        get => m_bStart;
        set => m_bStart = value;
    }

    public void StartDelayFunction(float fTime, OnDelayTimeOver? _OnDelayTimeOver)
    {
        MyLog.Log("StartDelayFunction ");
        fDelayTime = fTime;
        OnDelayTimeOverEvent = _OnDelayTimeOver;
        ResetDelay();
    }

    /// <summary>Starts again from the full length.</summary>
    public void ResetDelay()
    {
        _fDelayTime = fDelayTime;
        m_bStart = true;
    }

    /// <summary>Stops, and drops the callback.</summary>
    public void StopDelay()
    {
        m_bStart = false;
        OnDelayTimeOverEvent = null;
    }

    public void Tick(float deltaTime)
    {
        if (!m_bStart)
            return;

        _fDelayTime -= deltaTime;
        if (_fDelayTime < 0 && OnDelayTimeOverEvent is not null)
        {
            m_bStart = false;
            OnDelayTimeOverEvent();
        }
    }
}
