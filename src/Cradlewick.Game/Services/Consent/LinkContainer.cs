namespace Cradlewick.Game.Services.Consent;

/// <summary>A partner's name and the address of its privacy page.</summary>
public sealed record LinkContainer(string Name, string Url);
