namespace Votaris.Game.Art;

/// <summary>The small pictures of states in the rows of a summary.</summary>
public static class MapPieces
{
    /// <summary>Null, with an error in the log, for a name that is no state's key.</summary>
    public static Sprite? GetMapPiece(string pieceName, Log log)
    {
        var piece = StateShape.Find(pieceName)?.Piece;
        if (piece is null)
            log.Error($"Unable to find map piece for: {pieceName} + selected_InnerThickLineSelect");
        return piece;
    }
}
