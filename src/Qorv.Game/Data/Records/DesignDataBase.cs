namespace Qorv.Game.Data;

/// <summary>The base of every design record. Loaded records are shared: treat them as read-only.</summary>
public class DesignDataBase : Record
{
    /// <summary>The serial number by which lookups, profiles and snapshots name the record.</summary>
    public int nSN;

    /// <summary>A name for authors; the player never sees it.</summary>
    public string strName = "";
}
