/*
 * Signals that a store folder is already held, naming the folder in its message.
 */
namespace Quennoby.Engine;

public sealed class StoreInUseException(string folder) : Exception($"Another copy of the game is already using {folder}.");
