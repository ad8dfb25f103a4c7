namespace RIdezuv.Update;

public enum UpdateType
{
    NoUpdate = 0,
    MainPak = 1,
    Patch = 2,
}
