namespace Cradlewick.Game.Services.Consent;

/// <summary>Whether this start shows the consent dialog. Made once; those who wait for it go on in the order they came.</summary>
public sealed class ConsentDecision
{
    private Action<bool>? waiters;

    public bool? Result { get; private set; }

    /// <summary>Runs <paramref name="waiter"/> when the decision is made, or at once if it has been.</summary>
    public void Await(Action<bool> waiter)
    {
        if (Result is { } result)
            waiter(result);
        else
            waiters += waiter;
    }

    internal void Complete(bool showDialog)
    {
        Result = showDialog;
        waiters?.Invoke(showDialog);
        waiters = null;
    }
}
