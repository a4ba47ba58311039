namespace Kavelor;

public enum WorkerType
{
    Valet = 0,
    Cleaner = 1,
    Filler = 2,
}
