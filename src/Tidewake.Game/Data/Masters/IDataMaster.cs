namespace Tidewake.Game.Data;

/// <summary>A master table, as the loader sees it.</summary>
public interface IDataMaster
{
    /// <summary>The table's key in the master document.</summary>
    string DataName { get; }

    bool HasError { get; }
    string ErrorMessage { get; }
    GameErrors.ClientErrors Error { get; }

    /// <summary>
    /// Fills the table from the whole document. False, leaving it empty, when the document lacks it or a row of it is
    /// not an object.
    /// </summary>
    bool InitializeFromHashtable(Hashtable document);

    void Clear();
}
