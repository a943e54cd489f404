namespace MZ.Minigame;

/// <summary>The prize wheel's title in one language.</summary>
public sealed record LanguageToObjectWrapper(LocManager.Languages Language, SceneObject Screens);
