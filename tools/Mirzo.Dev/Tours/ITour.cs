namespace Mirzo.Dev;

/// <summary>A played walk through some screens. Every class that implements this is part of the tour and of the benchmark.</summary>
public interface ITour
{
    /// <summary>The driver has an empty data folder and is not launched yet.</summary>
    void Take(Driver driver, Tourist tourist);
}
