namespace Quennoby.Game.Levels;

/// <summary>Marks an object that carries a sticker. It loads nothing.</summary>
public sealed class LoadSticker : Component;

/// <summary>Marks a container whose colours are in its mesh. It loads nothing.</summary>
public sealed class LoadTextureForContainerOne : Component;
