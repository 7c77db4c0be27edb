namespace Qorv.Game.Actors;

// Healing and energy.
public partial class ControlBase
{
    /// <summary>Heals, up to the maximum. Heroes show the amount asked for.</summary>
    public void AddHP(float fValue)
    {
        if (m_bDie || m_aPlayerData is not { } data || data.CurSuoXue > 0 || MyTools.IsZero(fValue))
            return;

        var before = data.CurHP;
        data.CurHP = MathF.Min(before + fValue, data.CurMaxHP);
        if (data.CurHP > before && m_PlayerType == T_PlayerType.Player)
            ShowNumber(Cmd_ShowHurtValue.HurtType.E_Add, fValue);
    }

    public void AddMP(float fValue)
    {
        if (m_aPlayerData is { } data)
            data.CurMP = MathF.Min(data.CurMP + fValue, data.CurMaxMP);
    }

    /// <summary>Takes energy. A talent may waive the cost of a skill.</summary>
    public void SubMP(float fValue, bool bSkill)
    {
        if (m_aPlayerData is not { } data || (bSkill && Roll() < data.GetSpecialBuff(T_SpecialBuff.E_NoMagicCost)))
            return;

        data.CurMP = MathF.Max(data.CurMP - fValue, 0);
        CheckMpIsZero();
    }

    /// <summary>Energy shields break for good when the energy runs out.</summary>
    public void CheckMpIsZero()
    {
        if (m_aPlayerData is not { } data || !MyTools.IsZero(data.CurMP))
            return;

        foreach (var shield in data.GetBuffsByBuffAttribute(T_BaseCharacterAttribute.E_NengLiangDun))
            DelBuff(shield);
    }

    /// <summary>Keeps the share of HP when its maximum has changed by an amount from a previous value.</summary>
    public void MaxHpChange(float fTempValue, float nBasevalue, int nSourceID)
    {
        var amount = ShareOfChange(nameof(MaxHpChange), fTempValue, nBasevalue, Current(T_BaseCharacterAttribute.E_HP));
        if (amount <= -1)
            SubHP(-amount, nSourceID, 0, false);
        else if (amount >= 1)
            AddHP(amount);
    }

    /// <summary>Keeps the share of energy when its maximum has changed by an amount from a previous value.</summary>
    public void MaxMpChange(float fTempValue, float nBasevalue, int nSourceID = 0)
    {
        var amount = ShareOfChange(nameof(MaxMpChange), fTempValue, nBasevalue, Current(T_BaseCharacterAttribute.E_MP));
        if (amount <= -1)
            SubMP(-amount, false);
        else if (amount >= 1)
            AddMP(amount);
    }

    private static float ShareOfChange(string caller, float change, float previous, float current)
    {
        if (change == 0)
            return 0;

        var amount = change / (MathF.Abs(previous) < 1 ? change : previous) * current;
        if (float.IsFinite(amount))
            return amount;

        MyLog.LogAlways($"{caller} fTempValue = {change.ToText()} nBasevalue = {previous.ToText()} error : the amount is not finite");
        return 0;
    }

    /// <summary>A fresh draw to test a chance against.</summary>
    protected static float Roll() => Chance.Draw(0f, 1f);

    private void ShowNumber(Cmd_ShowHurtValue.HurtType type, float value, string text = "") =>
        CommandManager.Instance.VQueueCommand(
            new Cmd_ShowHurtValue { nType = type, fValue = value, vPos = GetPos(), strDes = text, nID = nID });

    protected void ShowText(string text, float value = 0) => ShowNumber(Cmd_ShowHurtValue.HurtType.E_Spe, value, text);
}
