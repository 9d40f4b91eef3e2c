namespace Vardel;

/// <summary>An employer's post, and the day on which he is sure to be there.</summary>
public sealed class EmployerSpawnPoint(CitizenConfig employerConfig, DayOfWeek dayOfWeek) : Component
{
    public DayOfWeek DayOfWeek => dayOfWeek;

    public void SpawnEmployer(GameObject container)
    {
        var employer = employerConfig.Create(container);
        employer.Transform.Position = Transform.Position;
        employer.Rotate(-Vector3.UnitZ);
    }
}
