namespace Quennoby.Art;

/// <summary>Where a sticker can go. A truck has no bonnet or boot, and wears those on the front and back of its cab.</summary>
public enum DecalSlot { LeftDoor, RightDoor, LeftFlank, RightFlank, Bonnet, Roof, Tail, Windscreen }
