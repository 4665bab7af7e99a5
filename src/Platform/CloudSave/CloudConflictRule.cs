namespace Kestrin.Platform;

/// <summary>How a cloud-save service settles a value whose device and cloud copies differ.</summary>
public enum CloudConflictRule
{
    Latest = 0,
    Highest = 1,
    Lowest = 2,
}
