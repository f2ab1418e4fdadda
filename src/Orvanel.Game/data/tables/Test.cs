namespace Orvanel.Game.data;

/// <summary>Test line-ups; kept with the data set, read by nothing.</summary>
public sealed class Test : DataTable<TestData>;
