namespace Cradlewick.Scenes.People;

/// <summary>What a move puts in a figure's hands or around it.</summary>
[Flags]
internal enum PropKind
{
    None = 0,
    Apple = 1 << 0,
    Glass = 1 << 1,
    Bottle = 1 << 2,
    Pill = 1 << 3,
    Dumbbells = 1 << 4,
    Pillow = 1 << 5,
    Book = 1 << 6,
    Headphones = 1 << 7,
    Laptop = 1 << 8,
    Sparkles = 1 << 9,
}
