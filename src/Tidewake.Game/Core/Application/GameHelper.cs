namespace Tidewake.Game.Core;

/// <summary>Maps model ids to resource folders.</summary>
public static class GameHelper
{
    /// <summary>A model id is its character's id followed by the digits of a costume.</summary>
    public static int GetCharaFolderFromModelID(int modelID)
    {
        while (modelID > 1000)
            modelID /= 10;
        return modelID;
    }
}
