namespace Drollmark.Engine;

/// <summary>Two copies of the game on one data folder would overwrite each other's progress. The message is fit to show.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : Exception($"Drollmark is already running with the data folder '{folder}'. Close the other copy first.", inner);

/// <summary>A data folder that the game cannot make, or cannot claim for itself although it could write there. The message is fit to show.</summary>
public sealed class DataFolderUnusableException(string message, Exception inner) : Exception(message, inner);
