in vec4 positionAndU;
in vec4 normalAndV;
WITHIN in vec4 vertexColor;
#ifdef SURFACE
in vec3 localPosition;
#endif

uniform vec2 pixelSize;

out vec4 outColor;

// The tangents come from how the coordinates change across the screen, so meshes need none.
vec3 mappedNormal(vec3 normal, vec3 position, vec2 uv, vec2 tilt)
{
    vec3 alongX = cross(dFdy(position), normal);
    vec3 alongY = cross(normal, dFdx(position));
    vec3 tangent = alongX * dFdx(uv.x) + alongY * dFdy(uv.x);
    vec3 bitangent = alongX * dFdx(uv.y) + alongY * dFdy(uv.y);
    float scale = inversesqrt(max(max(dot(tangent, tangent), dot(bitangent, bitangent)), 1e-30));
    return normalize(normal + (tangent * tilt.x + bitangent * tilt.y) * scale * sign(dot(dFdx(position), alongX)));
}

Surface standardSurface()
{
    Surface s;
    s.position = positionAndU.xyz;
    s.normal = normalAndV.xyz * inversesqrt(dot(normalAndV.xyz, normalAndV.xyz) + 1e-20);
    s.normal *= gl_FrontFacing ? 1.0 : -1.0;
    s.view = normalize(cameraPosition - s.position);
    s.uv = vec2(positionAndU.w, normalAndV.w);
    s.color = max(vertexColor, 0.0);
    s.screenUv = gl_FragCoord.xy * pixelSize;
    s.albedo = _BaseColor.rgb * s.color.rgb;
    s.alpha = _BaseColor.a * s.color.a;
    s.emission = _EmissionColor.rgb;
    s.metallic = _Metallic;
    s.smoothness = _Smoothness;
    s.occlusion = 1.0;
    return s;
}

void applyMaps(inout Surface s)
{
#ifdef BUMP_MAP
    vec4 relief = texture(_BumpMap, s.uv);
    s.normal = mappedNormal(s.normal, s.position, s.uv, (relief.xy * 2.0 - 1.0) * _BumpScale);
#endif
#ifdef BASE_MAP
#ifdef FOLDED
    vec4 base = vec4(relief.z, (relief.z + relief.w) * 0.5, relief.w, 1.0);
#else
    vec4 base = texture(_BaseMap, s.uv);
#endif
    s.albedo *= mix(base.rgb, toLinear(base.rgb), BLENDING.z);
    s.alpha *= base.a;
#endif
#ifdef GLOSS_MAP
    vec4 gloss = texture(_MetallicGlossMap, s.uv);
    s.metallic *= gloss.r;
    s.smoothness *= gloss.a;
#endif
#ifdef EMISSION_MAP
    s.emission *= toLinear(texture(_EmissionMap, s.uv).rgb);
#endif
}

void main()
{
    Surface s = standardSurface();
    vec3 smoothNormal = s.normal;
    applyMaps(s);
#ifdef SURFACE
    s.localPosition = localPosition;
    surface(s);
#endif
#ifdef CUTOUT
    if (s.alpha < _Cutoff)
        discard;
#endif
    vec3 blend = BLENDING;
#ifdef LIT
    vec4 fog = AIR(3);
    vec3 color = shade(s, smoothNormal) + s.emission;
    float haze = fog.a * dot(cameraPosition - s.position, s.view);
    color = mix(color, fog.rgb * blend.y, haze / (1.0 + haze));
#else
    vec3 color = s.albedo + s.emission;
#endif
    outColor = vec4(clamp(color, 0.0, 64.0), blend.y) * mix(1.0, saturate(s.alpha), blend.x);
}
