namespace Cradlewick.Scenes.People;

/// <summary>The three ages at which a heroine's children live in her nursery.</summary>
public enum ChildAge
{
    /// <summary>Sits up in the bed.</summary>
    Baby,

    /// <summary>Sits on the chair.</summary>
    Toddler,

    /// <summary>Stands on the floor.</summary>
    Preschooler,
}
