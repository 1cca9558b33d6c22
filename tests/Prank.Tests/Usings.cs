global using Murvilla.Content.Prank;
global using Murvilla.Foundation;
global using static Murvilla.Prank.Tests.InPlay;
