namespace Cradlewick.Game.Data;

/// <summary>A record of tuned numbers, shared by all its readers. Its field names are the member names of its JSON.</summary>
public abstract class BalanceAsset
{
    /// <summary>Does nothing: the balance is read anew at every start and never written back.</summary>
    public void SaveData()
    {
    }
}
