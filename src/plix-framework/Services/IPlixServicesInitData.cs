namespace Plix;

/// <summary>Marks what the game hands to its services when they are initialised.</summary>
public interface IPlixServicesInitData;
