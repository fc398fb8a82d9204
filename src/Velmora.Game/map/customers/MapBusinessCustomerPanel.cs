namespace Velmora.View;

/// <summary>Marks the container in which customers walk among the business widgets.</summary>
public sealed class MapBusinessCustomerPanel : Component;
