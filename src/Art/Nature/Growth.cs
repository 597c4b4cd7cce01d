namespace Quennoby.Art;

/// <summary>What stands about outdoors. Trees are 7 to 11 m tall; a bush and a rock are about a metre high.</summary>
public enum Growth { PlaneTree, AutumnTree, Cypress, Pine, Palm, Bush, DryBush, Rock, RedRock }
