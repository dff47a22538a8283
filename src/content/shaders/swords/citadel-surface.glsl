// Courses of blocks whose mortar smoulders in climbing waves; or, as a pane, a window with a fire behind it.
uniform float _CitadelTime = 0.0;
uniform float _CitadelPower = 0.0;
uniform float _LightEnabled = 1.0;
uniform float _Pane = 0.0;
uniform float _Smoulder = 0.0;
uniform float _Course = 0.065;

const vec3 Firelight = vec3(1.0, 0.25, 0.025);

// Blocks are laid on from whichever axis the face looks along, so that courses run level round any tower.
vec2 onWall(vec3 p)
{
    vec3 facing = abs(cross(dFdx(p), dFdy(p)));
    return facing.y > max(facing.x, facing.z) ? p.xz : vec2(facing.x > facing.z ? p.z : p.x, p.y);
}

void surface(inout Surface s)
{
    vec3 p = s.localPosition;
    vec2 wall = onWall(p) / vec2(1.8 * _Course, _Course) + 0.37;
    wall.x += 0.5 * floor(wall.y);
    vec2 inset = (0.5 - abs(fract(wall) - 0.5)) * vec2(1.8, 1.0);
    float block = max(_Pane, smoothstep(0.02, 0.13, min(inset.x, inset.y)));
    float luck = hash(floor(wall));
    float grain = noise(p * 45.0);
    vec3 stone = mix(vec3(0.62, 0.66, 0.74), vec3(1.15, 1.05, 0.92), luck) * (0.8 + 0.4 * grain);
    s.albedo *= stone * mix(0.35, 1.0, block);
    s.emission *= mix(1.3, 0.45 + 0.4 * luck, block);
    bump(s, (block + 0.4 * grain) * 0.0018 * (1.0 - _Pane));

    float wave = pow(0.5 + 0.5 * sin(4.0 * p.y - 1.4 * _CitadelTime + 2.0 * luck), 5.0);
    float mortar = pow(1.0 - block, 2.0) * (_Smoulder * (0.1 + wave) + 3.0 * _CitadelPower);
    float hearth = noise(p.xy * 7.0 + vec2(1.7 * _CitadelTime, 0.0));
    vec3 window = mix(Firelight, vec3(1.0, 0.48, 0.09), hearth) * (0.7 + 1.1 * hearth + 4.0 * _CitadelPower);
    s.emission += _LightEnabled * mix(Firelight * mortar, window, _Pane);
}
