/// <summary>The platform's tracking-permission prompt. The desktop has none, so this does nothing.</summary>
public class AppTracking : Behaviour
{
}
