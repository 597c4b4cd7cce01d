uniform vec4 values[10];
#define TO_WORLD mat4(values[0], values[1], values[2], values[3])
#define FOR_NORMALS mat3(values[4].xyz, values[5].xyz, values[6].xyz)
#define COLOR values[7]
#define GLOW values[8].rgb
#define WRITTEN_ALPHA values[8].a
#define TILING values[9].xy
#define METALLIC values[9].z
#define SMOOTHNESS values[9].w

PASSED vec4 tint;
PASSED vec2 uv;
PASSED vec3 position;
PASSED vec3 normal;
PASSED vec3 inShadowMap;

#ifdef VERTEX

void main() {
    position = (TO_WORLD * vec4(vertexPosition, 1.0)).xyz;
    normal = normalize(FOR_NORMALS * vertexNormal + 1e-9);
    tint = vertexColor * COLOR;
    uv = topFirst(vertexUv * TILING);
    gl_Position = toClip * vec4(position, 1.0);

    // Looked up a little off the surface, which would otherwise shade itself in stripes.
    vec3 off = normal;
#ifdef TWOSIDED
    off *= sign(dot(normal, toSun.xyz));
#endif
    inShadowMap = (toShadow * vec4(position + off * shadowShape.x * 1.2, 1.0)).xyz;
}

#else

uniform sampler2D Picture;
uniform sampler2D GlowPicture;
uniform samplerCube SkyCube;
uniform sampler2DShadow SunDepth;

float sunShare() {
#ifdef SHADOWED
#ifdef SOFTSHADOWS
    vec3 a = vec3(0.9, 0.35, 0.0) * shadowShape.y, b = vec3(-a.y, a.x, 0.0);
    float share = 0.25 * (texture(SunDepth, inShadowMap + a) + texture(SunDepth, inShadowMap - a)
        + texture(SunDepth, inShadowMap + b) + texture(SunDepth, inShadowMap - b));
#else
    float share = texture(SunDepth, inShadowMap);
#endif
    vec3 fromCentre = abs(inShadowMap * 2.0 - 1.0);
    return mix(share, 1.0, saturated(max(max(fromCentre.x, fromCentre.y), fromCentre.z) * 7.0 - 6.0));
#else
    return 1.0;
#endif
}

// The glint of a light whose direction has that cosine to the mirrored view: narrower and brighter on a smoother surface.
float glint(float cosine) {
    float smoothness = SMOOTHNESS * SMOOTHNESS;
    float spread = 1.0 + (1.0 - cosine) * (4.0 + 260.0 * smoothness * smoothness);
    return (0.12 * SMOOTHNESS + 1.3 * smoothness * smoothness) / (spread * spread);
}

void addLamps(vec3 facing, vec3 mirrored, inout vec3 light, inout vec3 glints) {
    for (int i = 0; i < int(eye.w); i++) {
        vec3 toLamp = lamps[i].place.xyz - position;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float share = saturated(1.0 - squared * lamps[i].place.w) * saturated(dot(lamps[i].cone, vec4(toLamp, 1.0)));

        // Headlights only graze the road, and by the plain cosine would leave it dark.
        float slant = dot(facing, toLamp);
        vec3 arriving = lamps[i].light.rgb * (share * share * saturated(min(slant * 30.0, 0.45 + 0.55 * slant)));
        light += arriving;
#ifdef SHINY
        glints += arriving * glint(dot(mirrored, toLamp));
#endif
    }
}

// Leaves all but the brightest colours alone, and rolls those off where they would clip.
vec3 toned(vec3 color) {
    vec3 over = clamp(color - 0.8, 0.0, 0.4);
    return min(color, 1.2) - over * over * 1.25;
}

// Returns the lit colour already multiplied by its alpha, which reflections raise.
vec4 lit(vec4 base) {
    vec3 facing = normal, mirrored = vec3(0.0), glints = vec3(0.0);
#ifdef TWOSIDED
    if (!gl_FrontFacing) facing = -facing;
#endif
#ifdef SHINY
    facing = normalize(facing);
    vec3 toEye = normalize(eye.xyz - position);
    mirrored = reflect(-toEye, facing);
#endif

    // Walls in shade differ a little by the way they face, so that shapes still read there.
    float sunSlant = dot(facing, toSun.xyz);
    float sky = 0.72 + 0.28 * facing.y + 0.1 * dot(facing.xz, toSun.xz) + 0.05 * facing.x;
    vec3 sun = sunLight.rgb * sunShare();
    vec3 light = ambientLight.rgb * sky + sun * max(sunSlant, 0.0);
#ifdef LAMPS
    addLamps(facing, mirrored, light, glints);
#endif
    vec3 color = base.rgb * sqrt(light);

#ifdef SHINY
    glints += sun * (glint(dot(mirrored, toSun.xyz)) * saturated(sunSlant * 8.0));

    // The sky holds no ground, and it is the dark ground under a bright horizon that makes paint look polished.
    vec3 around = textureLod(SkyCube, mirrored, 1.5 + 7.0 * (1.0 - SMOOTHNESS)).rgb;
    around *= 0.4 + 0.6 * saturated(0.6 + mirrored.y * (1.0 + 12.0 * SMOOTHNESS * SMOOTHNESS));
    float brightness = dot(around, vec3(0.3, 0.5, 0.2));
    color = mix(color, base.rgb * (mix(around, vec3(brightness), 0.5) * 1.05 + 0.22 * sqrt(light)), METALLIC * 0.85);

    float grazing = 1.0 - saturated(dot(facing, toEye));
    float coat = SMOOTHNESS * SMOOTHNESS * (0.1 + 0.6 * grazing * grazing * grazing * grazing);

    // Lamps and clouds are far brighter than the white that stands for them, and show even in a faint reflection.
    glints += around * (brightness * brightness * brightness * SMOOTHNESS * SMOOTHNESS * 0.3);
    glints *= mix(vec3(1.0), base.rgb + 0.4, METALLIC);
    return vec4(toned(mix(color * base.a, around, coat) + glints), mix(base.a, 1.0, coat));
#else
    return vec4(toned(color) * base.a, base.a);
#endif
}

void main() {
    vec4 color = tint;
#ifdef TEXTURED
    color *= texture(Picture, uv);
#endif
#ifdef CUTOUT
    if (color.a <= 0.5) discard;
#endif
#ifndef BLENDED
    color.a = 1.0;
#endif

    vec3 glow = GLOW * color.a;
#ifdef GLOWTEXTURED
    vec4 glowing = texture(GlowPicture, uv);
    glow *= glowing.rgb * glowing.a;
#endif
#ifdef LIT
    color = lit(color);
#else
    color.rgb *= color.a;
#endif

    float fog = saturated((1.0 / gl_FragCoord.w - fogRange.x) * fogRange.y);
#ifdef BLENDED
    color.a *= WRITTEN_ALPHA;
    pixel = vec4(mix(color.rgb + glow, fogColor.rgb * color.a, fog), color.a);
#else
    pixel = vec4(mix(color.rgb + glow, fogColor.rgb, fog), WRITTEN_ALPHA);
#endif
}

#endif
