namespace Tidewake.Game.Data;

/// <summary>The version of one table.</summary>
public sealed class MasterTableData
{
    public string? name { get; set; }
    public int version { get; set; }
}

/// <summary>The versions of the tables.</summary>
public sealed class MasterTableMaster : ADataMaster<MasterTableData>
{
    public override string DataName => "master";

    public int GetVersionForDataTable(string name) => Data.Find(row => row.name == name)?.version ?? -1;
}
