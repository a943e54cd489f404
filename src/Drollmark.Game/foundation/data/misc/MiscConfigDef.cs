namespace Drollmark.Game.Foundation;

/// <summary>General settings. There are none at present.</summary>
public sealed class MiscConfigDef;
