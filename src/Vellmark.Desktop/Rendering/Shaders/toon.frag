uniform sampler2DShadow shadowMap;
uniform float shadowStep; // in texture coordinates; 0 without shadows

in vec4 inSun;
in vec3 inShadow;
in vec3 shadowPoint;
out vec4 pixel;

#ifdef LAMPS
uniform int lampCount;
uniform vec4 lampPlaces[MAX_LAMPS];
uniform vec4 lampColors[MAX_LAMPS];
in vec4 underLamp;
in vec3 worldPoint;

// Lamplight takes the place of moonlight instead of adding to it, so that a pool is warm and not white.
vec3 lamplit(vec3 color)
{
    vec3 light = vec3(0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 offset = (worldPoint - lampPlaces[i].xyz) / lampPlaces[i].w;
        float nearness = max(1.0 - dot(offset, offset), 0.0);
        light += lampColors[i].rgb * (nearness * nearness * nearness);
    }
    float strength = max(max(light.r, light.g), max(light.b, 1e-4));
    vec3 warm = underLamp.rgb * (light / strength * vec3(0.95, 0.85, 0.9) + 0.33);
    return mix(color, max(warm, color * 0.8), min(strength * 1.15, 1.0) * underLamp.w);
}
#endif

#ifdef PATTERN
uniform sampler2D pattern;
uniform float patternThreshold;
in vec2 patternPoint;
in vec3 streak;
#endif

float sunshine()
{
    if (shadowStep == 0.0)
        return 1.0;
    vec3 offset = vec3(0.55, 0.4, 0) * shadowStep;
    return (texture(shadowMap, shadowPoint + offset) + texture(shadowMap, shadowPoint - offset)) / 2.0;
}

void main()
{
    vec3 color = mix(inShadow, inSun.rgb, sunshine());
#ifdef PATTERN
    color += streak * smoothstep(patternThreshold - 0.03, patternThreshold + 0.03, texture(pattern, patternPoint).r);
#endif
#ifdef LAMPS
    color = lamplit(color);
#endif
    pixel = vec4(color, 1) * inSun.a;
}
