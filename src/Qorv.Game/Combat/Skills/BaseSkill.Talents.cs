/*
 * Keeps what the attached talents add up to. AddNewNormalBuff files a talent, adds it to the sum
 * of its kind and applies at once what cannot wait for a lookup, such as a shorter cooldown or a
 * change to running buffs. Other effects wait until a cast asks for them through
 * GetNewNormalBuffDataValue or HavNewNormalBuffDataType.
 */
namespace Qorv.Game.Combat;

// Talents picked during a run are summed by kind; the skill, its buffs and its projectiles read the sums.
public partial class BaseSkill
{
    /// <summary>The skill's talents in the order of attachment, repeats included.</summary>
    public readonly List<NewNormalBuffData> m_ltNewNormalBuffData = [];

    /// <summary>
    /// Holds one entry for each nSN, the first attached.
    /// </summary>
    public readonly List<NewNormalBuffData> m_ltNewNormalBuffDataDistinct = [];
    public readonly Dictionary<T_NewNormalBuff, NewNormalBuffValue> m_mapNewNormalBuffValue = [];

    /// <summary>Attaches a talent.</summary>
    public void AddNewNormalBuff(NewNormalBuffData aNewNormalBuffData)
    {
        var talent = aNewNormalBuffData;
        m_ltNewNormalBuffData.Add(talent);
        // The first talent of a kind creates the sum and gives it its bAdd; later ones join that
        // same entry.
        if (!m_mapNewNormalBuffValue.TryGetValue(talent.m_eNewNormalBuff, out var sum))
            m_mapNewNormalBuffValue[talent.m_eNewNormalBuff] = sum = new NewNormalBuffValue { bAdd = talent.m_bAdd };

        switch (talent.m_eNewNormalBuff)
        {
            case T_NewNormalBuff.E_SkillCD:
                sum.fValue += talent.m_fBuffValue;
                // Shortens the full cooldown, not one already running: two talents of 1.5 take 10
                // down to 7 from the next cast on.
                m_fAllCD -= talent.m_fBuffValue;
                CommandManager.Instance.VQueueCommand(new Cmd_RefreshOnePlayerSkill { nSkillID = m_nSkillId, fAllCD = m_fAllCD });
                break;
            // For these kinds the sum counts talents instead of adding their values, and counts
            // even one that brings no buff.
            case T_NewNormalBuff.E_AddSelfBuff or T_NewNormalBuff.E_AddOtherBuff or T_NewNormalBuff.E_AddTargetBuff
                or T_NewNormalBuff.E_AddExtendBuff:
                sum.fValue++;
                if (talent.m_aAddBuff is { } buff)
                    AddTalentBuff(talent.m_eNewNormalBuff, buff);
                break;
            default:
                sum.Accumulate(talent.m_fBuffValue);
                foreach (var attribute in talent.m_ltNarmalAttribute)
                    AddAttributeAmount(sum, talent, attribute);
                break;
        }

        if (!m_ltNewNormalBuffDataDistinct.Exists(other => other.nSN == talent.nSN))
            m_ltNewNormalBuffDataDistinct.Add(talent);
    }

    /// <summary>The amount of a talent kind; 0 when the skill has none.</summary>
    public float GetNewNormalBuffDataValue(T_NewNormalBuff eType) =>
        m_mapNewNormalBuffValue.TryGetValue(eType, out var sum) ? sum.fValue : 0;

    /// <summary>The amount of a talent kind for the skill's buffs on one attribute.</summary>
    public SubNewNormalBuffValue? GetNewNormalBuffDataValue(T_NewNormalBuff eType, T_BaseCharacterAttribute eAttriType) =>
        m_mapNewNormalBuffValue.GetValueOrDefault(eType)?.mapCharacterAttribute.GetValueOrDefault(eAttriType);

    /// <summary>
    /// True even when the sum is 0, which GetNewNormalBuffDataValue alone cannot tell from having
    /// no such talent.
    /// </summary>
    public bool HavNewNormalBuffDataType(T_NewNormalBuff eType) => m_mapNewNormalBuffValue.ContainsKey(eType);

    /// <summary>How many copies of one talent the skill holds.</summary>
    public int GetBuffCount(int nSN) => m_ltNewNormalBuffData.Count(talent => talent.nSN == nSN);

    public int GetAllBuffCount() => m_ltNewNormalBuffData.Count;

    /// <summary>No attached talent excludes the candidate's kind.</summary>
    public bool CheckNeedNewBuff(NewNormalBuffData a) =>
        !m_ltNewNormalBuffData.Exists(talent => talent.m_ltmutualType.Contains(a.m_eNewNormalBuff));

    /// <summary>
    /// The lists belong to this skill instance, so adding to them leaves the shared record as it
    /// is.
    /// </summary>
    private void AddTalentBuff(T_NewNormalBuff kind, BuffDataRealBase buff)
    {
        switch (kind)
        {
            case T_NewNormalBuff.E_AddSelfBuff:
                arrSelfBaseBuff.Add(buff);
                break;
            case T_NewNormalBuff.E_AddOtherBuff:
                arrOtherBaseBuff.Add(buff);
                break;
            case T_NewNormalBuff.E_AddTargetBuff:
                arrTargetBaseBuff.Add(buff);
                break;
            default:
                // This kind joins no list: the holder gets the buff now, at level 1 whatever the
                // skill's level.
                GiveBuff(buff, m_aControlBase, level: 1);
                break;
        }
    }

    private void AddAttributeAmount(NewNormalBuffValue sum, NewNormalBuffData talent, T_BaseCharacterAttribute attribute)
    {
        if (!sum.mapCharacterAttribute.TryGetValue(attribute, out var amount))
            sum.mapCharacterAttribute[attribute] = amount = new SubNewNormalBuffValue { bAdd = talent.m_bAdd };
        // Added before the check for player data, so that later lookups find the amount even if
        // the holder has none.
        amount.fValue += talent.m_fBuffValue;

        if (m_aControlBase.m_aPlayerData is not { } data)
            return;

        foreach (var buff in data.GetBuffByBuffAttributeNeedRefrsh(attribute))
        {
            // Matches by the record's nSN, not by m_nSkillId, and passes on this talent's amount
            // alone, not the running sum.
            if (buff.nSkillSN == m_aSkillData.nSN)
                buff.RefreshBuffData(talent.m_eNewNormalBuff, talent.m_fBuffValue, talent.m_bAdd);
        }

        // Comes after the loop, so that the attribute is worked out with the buffs already
        // refreshed.
        data.CalculateTempAttributeByType(attribute);
    }
}
