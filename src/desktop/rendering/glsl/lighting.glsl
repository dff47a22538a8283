#if SHADOWS > 0
uniform sampler2DShadow shadowMap0;
uniform sampler2DShadow shadowMap1;
uniform sampler2DShadow shadowMap2;

float shadow(sampler2DShadow map, vec4 lens, vec3 ray, vec3 normal)
{
    vec3 at = cubeSheet(ray + normal * (length(ray) * lens.z * 4.5));
    at.z = lens.x + lens.y / (at.z - 0.006);
    vec2 texel = lens.z / vec2(3.0, 2.0);
#ifdef SOFTWARE
    float turn = dither(gl_FragCoord.xy);
    at.xy += (vec2(turn, fract(turn * 7.0)) - 0.5) * texel * 1.2;
    float lit = textureLod(map, at, 0.0);
#else
    float lit = 0.0;
    for (int i = 0; i < 8; i++)
    {
        vec2 spot = vec2(cos(float(i) * 2.4), sin(float(i) * 2.4)) * sqrt((float(i) + 0.5) / 8.0);
        lit += textureLod(map, vec3(at.xy + spot * texel * 2.2, at.z), 0.0) / 8.0;
    }
#endif
    return lit;
}
#endif

vec3 ambientLight(vec3 direction)
{
    vec3 pole = direction.y > 0.0 ? AIR(0).rgb : AIR(2).rgb;
    return mix(AIR(1).rgb, pole, abs(direction.y));
}

#ifdef REFLECTIVE
uniform sampler2D reflectionMap;

// The map is a row of octahedral tiles, each blurred for a rougher surface than the last.
vec3 surroundings(vec3 position, vec3 direction, float roughness)
{
    vec4 center = ROOM(0);
    vec3 extents = ROOM(1).xyz;
    vec3 inside = clamp(position - center.xyz, -extents, extents);
    vec3 toWalls = (extents - inside * sign(direction)) / max(abs(direction), 1e-5);
    vec3 d = inside + direction * min(toWalls.x, min(toWalls.y, toWalls.z));
    d /= abs(d.x) + abs(d.y) + abs(d.z);
    vec2 folded = d.y >= 0.0 ? d.xz : (1.0 - abs(d.zx)) * (step(0.0, d.xz) * 2.0 - 1.0);
    vec2 uv = folded * (0.5 / REFLECTION_SPAN) + 0.5;
    float level = min(roughness * 1.25, 0.999) * (REFLECTION_TILES - 1.0);
    vec3 sharper = textureLod(reflectionMap, vec2((uv.x + floor(level)) / REFLECTION_TILES, uv.y), 0.0).rgb;
    vec3 softer = textureLod(reflectionMap, vec2((uv.x + floor(level) + 1.0) / REFLECTION_TILES, uv.y), 0.0).rgb;
    return mix(sharper, softer, fract(level)) * center.w;
}
#endif

// Adds one lamp's diffuse light and its GGX highlight, still to be coloured by the surface.
void addLight(int index, float lit, Surface s, float alpha2, inout vec3 diffuse, inout vec3 specular)
{
    vec4 place = LIGHT(index * 3);
    vec4 radiance = LIGHT(index * 3 + 1);
    vec4 cone = LIGHT(index * 3 + 2);
    vec3 toLight = place.xyz - s.position;
    float distance2 = dot(toLight, toLight) + 1e-6;
    toLight *= inversesqrt(distance2);
    float reach = distance2 * place.w * place.w;
    float fade = max(1.0 - reach * reach, 0.0) * saturate(radiance.w - dot(toLight, cone.xyz));
    float facing = dot(s.normal, toLight);
    float amount = fade * fade * max(facing, 0.0) * mix(1.0, lit, cone.w);

    float halfway2 = max(2.0 + 2.0 * dot(toLight, s.view), 0.4);
    float aligned = facing + dot(s.normal, s.view);
    float lobe = min(aligned * aligned, halfway2) * (alpha2 - 1.0) + 1.00001 * halfway2;

    // Division is slow, so both terms share one.
    amount /= (distance2 + 0.06) * lobe * lobe;
    diffuse += radiance.rgb * (amount * lobe * lobe);
    specular += radiance.rgb * (amount * halfway2);
}

#define SHADOW(i, map) shadow(map, shadows[i], s.position - LIGHT(i * 3).xyz, smoothNormal)

vec3 shade(Surface s, vec3 smoothNormal)
{
    float roughness = clamp(1.0 - s.smoothness, 0.12, 1.0);
    float alpha = roughness * roughness;
    float alpha2 = alpha * alpha;
    vec3 diffuse = ambientLight(s.normal) * s.occlusion;
    vec3 specular = vec3(0.0);
#if SHADOWS > 0
    addLight(0, SHADOW(0, shadowMap0), s, alpha2, diffuse, specular);
#endif
#if SHADOWS > 1
    addLight(1, SHADOW(1, shadowMap1), s, alpha2, diffuse, specular);
#endif
#if SHADOWS > 2
    addLight(2, SHADOW(2, shadowMap2), s, alpha2, diffuse, specular);
#endif
    for (int i = SHADOWS; i < LIGHTS; i++)
        addLight(i, 1.0, s, alpha2, diffuse, specular);
    specular = min(specular * (alpha2 / (alpha + 0.5)), 12.0);

    vec3 mirrored = reflect(-s.view, s.normal);
    vec3 around = ambientLight(mirrored);
#ifdef REFLECTIVE
    around += surroundings(s.position, mirrored, roughness);
#endif
    float grazing = 1.0 - saturate(dot(s.normal, s.view));
    grazing *= grazing;
    vec3 tint = mix(vec3(0.04), s.albedo, s.metallic);
    vec3 rimTint = max(tint, vec3(s.smoothness * s.smoothness * (0.4 + 0.6 * s.metallic)));
    vec3 reflected = around * mix(tint, rimTint, grazing * grazing) * s.occlusion;

    // Metal keeps a little diffuse light, as worn metal does; a flat blade would otherwise be black from most sides.
    return s.albedo * (1.0 - 0.8 * s.metallic) * diffuse + tint * specular + reflected;
}
