namespace RedlineGarage;

/// <summary>The world's layers from back to front. Within one, things are drawn in the order they appear.</summary>
internal enum EDrawOrder
{
    Backdrop,
    Scenery,
    FarCar,
    NearCar,
    Effects,
}
