namespace Drollmark.Engine;

/// <summary>Two copies of the game on one data folder would overwrite each other's progress. The message is fit to show.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : Exception($"Drollmark is already running with the data folder '{folder}'. Close the other copy first.", inner);
