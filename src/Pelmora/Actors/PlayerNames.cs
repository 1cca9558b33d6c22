namespace Murvilla.Pelmora;

/// <summary>The names of the character models. <see cref="DorvaneBoss"/> is the teacher.</summary>
public enum PlayerNames { DorvaneBoss, Cat, CatB, CatC, CatD, CatE, CatF, CatG }
