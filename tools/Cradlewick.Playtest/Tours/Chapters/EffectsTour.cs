/*
 * Captures reward bursts between their start and their arrival at a counter. One game serves the
 * whole chapter: a single picture of hearts in flight comes first, then Film triggers a burst,
 * captures the upper screen at even intervals and saves the frames as a one-row sheet.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.Effects;
using SkiaSharp;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>A burst in flight, and film strips of the hearts, the diamonds and the coins on their way to a counter.</summary>
public sealed class EffectsTour : ITourChapter
{
    private static readonly Rect UpperScreen = new(0, 0, 540, 680);

    public void Run(Tour tour)
    {
        var game = tour.Start(game => game.Save(new Stage { Week = 12, Diamonds = 25 }));
        game.Wait(1);
        PayHearts();
        game.Shot("burst-in-flight", after: 0.6);

        Film("burst-hearts", PayHearts, MainData.EnergyFlightSeconds);
        Film("burst-diamonds", () => MainData.Instance.AddDiamonds(10, isReward: true), MainData.DiamondsFlightSeconds);
        Film("burst-coins", EffectsManager.Instance.TestMoneySpawn, 1.6);

        static void PayHearts() => MainData.Instance.AddEnergy(5000, isNotMulti: false, isReward: true);

        void Film(string name, Action start, double seconds)
        {
            const int Frames = 4;
            game.Wait(1);
            start();
            List<SKImage> frames = [];
            for (int frame = 0; frame < Frames; frame++)
            {
                // The 0.93 keeps the last frame just short of the landing. For the coins' 1.6
                // seconds the frames fall 0.372 apart, the last at 1.488.
                game.Wait(0.93 * seconds / Frames);
                frames.Add(game.Capture(UpperScreen));
            }

            tour.SaveSheet(name, Frames, frames);
        }
    }
}
