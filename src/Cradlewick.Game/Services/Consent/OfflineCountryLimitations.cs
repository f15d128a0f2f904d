namespace Cradlewick.Game.Services.Consent;

/// <summary>Ages of consent by country, and the words the dialog writes them in.</summary>
public sealed class OfflineCountryLimitations
{
    public List<CountryAge> CountyLimitations = [];
    public List<AgeWord> AgeWords = [];

    /// <summary>An age without a word of its own gets the table's first.</summary>
    public string GetWordFromAge(int age) =>
        AgeWords.Find(entry => entry.Age == age) is { Word.Length: > 0 } found ? found.Word : AgeWords[0].Word;

    public int GetMinAgeByRegion(string region) => CountyLimitations.Find(entry => entry.CountryCode == region)?.MinAge ?? 0;

    public sealed record CountryAge(string CountryCode, int MinAge);

    public sealed record AgeWord(int Age, string Word);
}
