namespace Vantorel.Server.Catalogues;

/// <summary>Something to own and wear. A slot holds one worn product; a free product is everyone's.</summary>
internal sealed record Product(int Id, string Slot, bool IsFree);
