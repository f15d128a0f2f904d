namespace Cradlewick.Platform;

/// <summary>A partner named in the privacy settings, with the address of its privacy page.</summary>
public sealed record PartnerLink(string Name, string Url);
