namespace Cradlewick.Playtest.Tours;

/// <summary>One feature's stops in the picture tour. Every class that implements this is run.</summary>
public interface ITourChapter
{
    void Run(Tour tour);
}
