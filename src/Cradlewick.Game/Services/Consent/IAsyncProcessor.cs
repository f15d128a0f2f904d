namespace Cradlewick.Game.Services.Consent;

/// <summary>Runs timed routines for classes that are no components.</summary>
public interface IAsyncProcessor
{
    Routine StartAsync(IEnumerable<Wait> steps);
}
