/*
 * Sorts designs by body, which decides crate sizes and spoiler widths.
 */
namespace Quennoby.Art;

public enum CarKind { Hatchback, Saloon, Coupe, Suv, Pickup, Army, Lorry, Tractor }
