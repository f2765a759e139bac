/*
 * Keeps the sum of one kind of stat current by listening to each stat it holds. Adding or removing
 * recalculates without an event, because the reader announces those changes itself; a changed
 * value arrives through OnStatValueChange, which recalculates first and then raises the reader's
 * event with the new sum.
 */
namespace MirvoKit.RPGElements;

public partial class StatsReader
{
    /// <summary>The stats of one kind that a reader holds, and their sum.</summary>
    public sealed class StatParent(StatData statData, StatsReader statsReader, ScriptableFloat? outputSF)
    {
        private readonly List<Stat> stats = [];

        public StatData StatData => statData;

        public float Sum { get; private set; }

        public int GetStatsCount() => stats.Count;

        public void AddStat(Stat stat)
        {
            // A stat held twice would count twice and subscribe the handler twice.
            if (stat.StatData != statData || stats.Contains(stat))
                return;
            stats.Add(stat);
            stat.OnValueChange.AddListener(OnStatValueChange);
            Recalculate();
        }

        public void RemoveStat(Stat stat)
        {
            if (stat.StatData != statData || !stats.Remove(stat))
                return;
            stat.OnValueChange.RemoveListener(OnStatValueChange);
            Recalculate();
        }

        internal void StopListening()
        {
            foreach (var stat in stats)
                stat.OnValueChange.RemoveListener(OnStatValueChange);
        }

        private void OnStatValueChange()
        {
            Recalculate();
            statsReader.OnStatsUpdated.Invoke(statData, Sum);
        }

        private void Recalculate()
        {
            // Summed afresh each time, so removing the last stat writes 0 to the output.
            Sum = 0f;
            foreach (var stat in stats)
                Sum += stat.CurrentValue;
            outputSF?.Set(Sum);
        }
    }
}
