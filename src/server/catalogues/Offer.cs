namespace Vantorel.Server.Catalogues;

/// <summary>A product and the tokens that the shop asks for it.</summary>
internal sealed record Offer(int ProductId, int Price);
