// A soft puff, torn by noise that stays in the room while the puff drifts through it.
void surface(inout Surface s)
{
    float puff = smoothstep(0.5, 0.05, length(s.uv - 0.5));
    s.alpha *= puff * (0.6 + 3.0 * noise(s.position * 38.0));
}
