namespace Vardel;

/// <summary>
/// The server that the game starts inside itself could not write its database, and keeps what it stores in memory, so that
/// the player's nickname, points and messages of this run are lost when the game quits.
/// </summary>
/// <param name="DatabaseFile">The server's database, in the data folder.</param>
public sealed record UnkeptServerData(string DatabaseFile)
{
    /// <summary>Tells the player, if the host said so, and calls back once he has read it.</summary>
    /// <returns>Whether there was anything to tell.</returns>
    public static bool Show(GameManager_Master hub, Action read)
    {
        if (Services.Find<UnkeptServerData>() is not { } unkept)
        {
            return false;
        }

        hub.CallEventShowMessage(
            GetTerm("ServerUnkept"), GetTerm("ServerUnkeptText", Ui.Escape(unkept.DatabaseFile)), GetTerm("Understand"), read);
        return true;
    }
}
