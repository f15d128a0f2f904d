using Cradlewick.Desktop.Windowing;
using SkiaSharp;

namespace Cradlewick.Playtest.Tours;

/// <summary>Drives the real window through every screen, writes a picture of each and collects what is wrong with them.</summary>
public sealed class Tour(GameWindow window, string folder, int language)
{
    private readonly List<string> faults = [];

    public GameWindow Window => window;

    public int Language => language;

    /// <summary>Runs the chapters whose class name contains <paramref name="only"/>.</summary>
    /// <returns>The exit code.</returns>
    public int Run(string only)
    {
        Directory.CreateDirectory(folder);
        var chapters = typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourChapter)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();
        if (chapters.Count == 0)
            Report("tour", $"no chapter is named like \"{only}\"");

        foreach (var chapter in chapters)
        {
            Console.WriteLine(chapter.Name);
            try
            {
                ((ITourChapter)Activator.CreateInstance(chapter)!).Run(this);
            }
            catch (Exception exception)
            {
                Report(chapter.Name, exception.ToString());
            }
        }

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>A game in the tour's language that has not been launched yet.</summary>
    public TourGame NewGame()
    {
        var game = new TourGame(this);
        game.Store["Language Value"] = language;
        game.Store["SetLanguageInSettings"] = 1;
        return game;
    }

    /// <summary>Starts a game and waits until it is playable. <paramref name="prepare"/> sets up the save before the launch.</summary>
    public TourGame Start(Action<GameHarness>? prepare = null)
    {
        var game = NewGame();
        prepare?.Invoke(game);
        game.Boot();
        return game;
    }

    /// <summary>Writes several captures of equal size side by side, and disposes of them.</summary>
    public void SaveSheet(string name, int columns, IReadOnlyList<SKImage> cells)
    {
        var (width, height) = (cells[0].Width, cells[0].Height);
        using var sheet = SKSurface.Create(new SKImageInfo(columns * width, (cells.Count + columns - 1) / columns * height));
        sheet.Canvas.Clear(SKColors.White);
        for (int i = 0; i < cells.Count; i++)
        {
            using var cell = cells[i];
            sheet.Canvas.DrawImage(cell, i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }

        using var picture = sheet.Snapshot();
        Save(name, picture);
    }

    internal void Save(string name, SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png.ToArray());
    }

    internal void Report(string place, string fault) => faults.Add($"{place}: {fault}");
}
