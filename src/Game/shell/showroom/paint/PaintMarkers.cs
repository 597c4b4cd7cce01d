namespace Quennoby.Game.Shell;

/// <summary>Marks a car whose colour can be changed. It does nothing itself.</summary>
public sealed class ChangeCarColor : Component;

/// <summary>Marks a panel that offers colours. It does nothing itself.</summary>
public sealed class BuyColorManager : Component;
