namespace Qorv.Game.Combat;

/// <summary>A cast gate: it decides when a cast of the hero activates, and how far the cast is charged.</summary>
public class BaseFreeSkillBefore(T_UseType eUseType, bool _bPlayer)
{
    /// <summary>The gate belongs to a hero. No other actor's cast ever waits.</summary>
    public bool bPlayer = _bPlayer;

    public T_UseType m_eUseType = eUseType;

    /// <summary>The gate is open.</summary>
    public bool m_bCanFree;

    public virtual void Tick(float fTime) { }

    /// <summary>The cast has ended.</summary>
    public virtual void Release() { }

    /// <summary>The player let go of the skill's button.</summary>
    public virtual void PressUp() { }

    /// <summary>The charge, which places the damage between its minimum (0) and its maximum (1).</summary>
    public virtual float PressScale() => 1;
}

/// <summary>The gate that is always open.</summary>
public class FreeSkillBeforeImmediately : BaseFreeSkillBefore
{
    public FreeSkillBeforeImmediately(T_UseType eUseType, bool _bPlayer) : base(eUseType, _bPlayer) => m_bCanFree = true;

    public override void PressUp() => m_bCanFree = true;
}

/// <summary>The gate that opens after a wind-up.</summary>
public class FreeSkillBeforeSing(T_UseType eUseType, bool _bPlayer) : BaseFreeSkillBefore(eUseType, _bPlayer)
{
    public float m_fSingTime;

    /// <summary>The time sung so far.</summary>
    public float fBeforeStartTime;

    public override void Tick(float fTime)
    {
        if (m_bCanFree)
            return;

        fBeforeStartTime += fTime;
        m_bCanFree = fBeforeStartTime >= m_fSingTime;
    }

    public override void Release() => (fBeforeStartTime, m_bCanFree) = (0, false);
}

/// <summary>The gate that charges while the button is held and opens when it is let go.</summary>
public class FreeSkillBeforePress(T_UseType eUseType, bool _bPlayer) : BaseFreeSkillBefore(eUseType, _bPlayer)
{
    /// <summary>The time to a full charge.</summary>
    public float m_fPressTime;

    /// <summary>The time held so far.</summary>
    public float fBeforeStartTime;

    public override void Tick(float fTime)
    {
        if (!m_bCanFree)
            fBeforeStartTime += fTime;
    }

    public override void Release() => (fBeforeStartTime, m_bCanFree) = (0, false);

    public override void PressUp() => m_bCanFree = true;

    public override float PressScale() => m_fPressTime == 0 ? 1 : fBeforeStartTime / m_fPressTime;
}
