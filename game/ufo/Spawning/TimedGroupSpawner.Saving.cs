namespace Saucer.Game;

public partial class TimedGroupSpawner
{
    private string SpawnsCountKey => $"{_id}_SPWNCount";

    /// <summary>Holds "date|seconds": when the game was left, and how long the countdown still had to run.</summary>
    private string RespawnTimeKey => $"{_id}_RSPWNTime";

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
            Save();
    }

    protected virtual void Save()
    {
        Preferences.SetInt(SpawnsCountKey, Spawns.Count);
        Preferences.SetString(RespawnTimeKey, $"{MirvoDateTime.Now}|{respawnTimer?.GetTime() ?? 0}");
    }

    protected virtual void Load()
    {
        SpawnMany(Preferences.GetInt(SpawnsCountKey, maxSpawnsCount));
        if (!enableRespawning || IsFull)
            return;

        double wait = SavedWait() ?? respawnTime;
        if (wait <= 0)
        {
            double due = respawnTime > 0f ? 1 + MathF.Floor((float)(-wait / respawnTime)) : maxSpawnsCount;
            SpawnMany(due);
            wait += due * respawnTime;
        }
        if (!IsFull)
            Respawn(wait);
    }

    /// <summary>Seconds until the next unit is due, negative when that is past; null when no countdown was saved.</summary>
    private double? SavedWait()
    {
        if (Preferences.GetString(RespawnTimeKey).Split('|') is not [var dateText, var secondsText, ..]
            || (StoredText.Date(dateText), StoredText.Number(secondsText)) is not ({ } savedAt, > 0f and float remaining))
            return null;
        return Math.Min(remaining, respawnTime) - Math.Max(0, (MirvoDateTime.Now - savedAt).TotalSeconds);
    }

    private void SpawnMany(double count)
    {
        for (int i = 0; i < Math.Min(count, maxSpawnsCount); i++)
            Spawn();
    }
}
