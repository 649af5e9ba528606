namespace SlotKiosk.Games.Cindravel;

/// <summary>The Cindravel developer pictures by name; entry i is test mode i of <see cref="CindravelTestMatrixSet"/>.</summary>
public sealed class CindravelMatrixInjection() : MatrixInjection(new CindravelComboBox())
{
    protected override IReadOnlyList<string> Entries { get; } = [.. CindravelTestMatrixSet.Cases.Select(c => c.Label)];
}
