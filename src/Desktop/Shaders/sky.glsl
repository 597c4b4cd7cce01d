uniform vec4 values[3]; // the way to the picture's right edge, to its top edge, and ahead

PASSED vec3 direction;

#ifdef VERTEX

void main() {
    vec2 corner = coveringCorner();
    direction = (values[0] * corner.x + values[1] * corner.y + values[2]).xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}

#else

uniform samplerCube SkyCube;

void main() { pixel = vec4(textureLod(SkyCube, direction, 0.0).rgb, 1.0); }

#endif
