using Trelk.Game.Course.Bots.Records;

namespace Trelk.Tools.Recording;

/// <summary>Takes runs until each stretch has one of every class that stands up to playback.</summary>
public sealed class Recorder(Studio studio, int seed = 0)
{
    private const int Rounds = 12;
    private const int CarefreeRounds = 2;

    /// <summary>After the first round few are left, and several takes of each cost no more time than one.</summary>
    private const int Retakes = 6;

    /// <summary>A timed run must also get through when it begins a little off its phase.</summary>
    private static readonly float[] PhaseShifts = [0, -0.01f, 0.01f];

    private readonly RandomSource _seeds = new(seed);

    public static IReadOnlyList<int> FrameRates { get; } = [30, 60, 144];

    /// <returns>By stretch and class; null where no take was good.</returns>
    public OrderedDictionary<(Stretch Stretch, BotBehaviourType Skill), RecordData?> Record(IEnumerable<Stretch> stretches)
    {
        OrderedDictionary<(Stretch Stretch, BotBehaviourType Skill), RecordData?> records = [];
        foreach (var slot in stretches.SelectMany(_ => RecordNames.Classes, (stretch, skill) => (stretch, skill)))
        {
            records[slot] = null;
        }

        for (var round = 0; round < Rounds && records.ContainsValue(null); round++)
        {
            var care = Scalar.InverseLerp(CarefreeRounds - 1, Rounds - 3, round);
            var takes = records.Where(slot => slot.Value is null)
                .SelectMany(slot => Enumerable.Repeat(slot.Key, round == 0 || slot.Key.Stretch.TakesOneAtATime ? 1 : Retakes))
                .Select(slot => new Take(slot.Stretch, studio.Watch(slot.Stretch), slot.Skill, care, NextRandom()))
                .ToList();
            studio.Run(takes, FrameRates[0]);
            takes.RemoveAll(take => !take.HasArrived);
            foreach (var fps in FrameRates)
            {
                DropUnreliable(takes, fps);
            }

            takes.ForEach(take => records[(take.Stretch, take.Record.BotBehaviourType)] ??= take.Record);
        }

        return records;
    }

    private static IEnumerable<Replay> Trials(Take take) => PhaseShifts.Take(take.Stretch.IsTimed ? PhaseShifts.Length : 1)
        .Select(shift => new Replay(take.Stretch, take.Record with { Timing = take.Record.Timing + shift }));

    private RandomSource NextRandom() => new(_seeds.Range(0, int.MaxValue));

    private void DropUnreliable(List<Take> takes, int fps)
    {
        var trials = takes.ToDictionary(take => take, take => Trials(take).ToList());
        studio.Run(takes.SelectMany(take => trials[take]), fps);
        takes.RemoveAll(take => !trials[take].TrueForAll(trial => trial.HasArrived));
    }
}
