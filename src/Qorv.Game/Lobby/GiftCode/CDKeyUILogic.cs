namespace Qorv.Game.Lobby;

/// <summary>Redeems gift codes. Codes are secrets: neither what was typed nor what the table holds is ever logged.</summary>
public sealed class CDKeyUILogic() : WindowLogic<CDKeyUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_MsgBox)
{
    public const string TemplatePath = "Prefer/UI/CDKeyUI";

    /// <summary>The item codes of the last gift: one entry for each unit, and one for all its gold.</summary>
    public readonly List<int> ltRandomSkill = [];

    /// <summary>The gold of the last gift.</summary>
    public int nGoldNum;

    private static GameData Store => GameData.Instance;

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.m_aInputField.Focus();
    }

    /// <summary>Grants every gift that lists exactly this code, unless the first of them has been redeemed before.</summary>
    public void onButtonEvent(string strKey)
    {
        var redeemed = false;
        foreach (var gift in AllSkillData.Instance.m_aCDKeyData)
        {
            if (!gift["m_fValue"]["keys"].Any(code => code.Text == strKey) || !gift["nSN"].TryInt(out var number))
                continue;

            if (!Store.HasGetCDKey(number))
            {
                Redeem(number, gift["reward"]);
                redeemed = true;
            }
            else if (!redeemed)
            {
                Cmd_MidTips.Show(StringData.cdkey_2);
                return;
            }
        }

        if (redeemed)
        {
            // The next code is typed afresh, not after this one.
            m_UIDev.m_aInputField.Text = "";
            Close();
        }
        else
            Cmd_MidTips.Show(StringData.cdkey_1);
    }

    public void onCloseButtonEvent() => Close();

    /// <summary>Lists and grants a reward, which maps item codes to counts.</summary>
    public void RandomSkill(DataNode reward)
    {
        ltRandomSkill.Clear();
        nGoldNum = 0;
        foreach (var entry in reward)
        {
            var count = entry.TryInt(out var written) ? written : 0;
            switch (DesignFiles.Number(entry.Key))
            {
                case PublicConst.JinbiKaSN:
                    nGoldNum += count;
                    if (!ltRandomSkill.Contains(PublicConst.JinbiKaSN))
                        ltRandomSkill.Add(PublicConst.JinbiKaSN);
                    break;
                case { } item:
                    ltRandomSkill.AddRange(Enumerable.Repeat(item, Math.Max(count, 0)));
                    break;
            }
        }

        AddReawardData();
    }

    /// <summary>Grants what is listed.</summary>
    public void AddReawardData() => LobbyTools.GrantBundle(ltRandomSkill, nGoldNum);

    protected override void Subscribe() => (m_UIDev.onButtonEvent, m_UIDev.onCloseButtonEvent) = (onButtonEvent, onCloseButtonEvent);

    private void Redeem(int number, DataNode reward)
    {
        MyLog.Log($"Redeemed gift {number}");
        RandomSkill(reward);
        Store.AddCDKey(number);
        CommandManager.Instance.VQueueCommand(
            new Cmd_OpenShuijinReawardLogicUI { obj = [.. ltRandomSkill], _nGold = nGoldNum, strText = StringData.cdkey_3 });
    }
}
