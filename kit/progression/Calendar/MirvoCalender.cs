namespace MirvoKit;

/// <summary>The calendar under the name that the older <see cref="DailyChallengesPanel"/> knows it by.</summary>
public sealed class MirvoCalender : MirvoCalendar;
